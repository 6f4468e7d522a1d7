namespace Tamsolt.Project.Epic;

/// <summary>A pack for a rewarded ad.</summary>
public sealed class UIEpicColoringPaintsGetButton() : UIBaseEpicColoringPaintsGetButton(EEpicColoringPaintsGetButtonState.BY_ADS)
{
    protected override void BuildLayout() => BuildButton(Theme.Offer).Icon("video", 68);
}
