namespace Tamsolt.Project.Progression;

/// <summary>Holds the top bar's screens, each of which comes and goes by itself.</summary>
public sealed class UIGameTopBarPanel : UIBaseScreen
{
    public UIGameTopBarPanel() => StartsOpen();
}
