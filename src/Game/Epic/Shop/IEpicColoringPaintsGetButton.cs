namespace Tamsolt.Project.Epic;

public interface IEpicColoringPaintsGetButton
{
    event Action<IEpicColoringPaintsGetButton>? onButtonClick;

    /// <summary>Where the paints start their flight.</summary>
    Transform GetPaintsTargetPoint { get; }

    EEpicColoringPaintsGetButtonState GetState { get; }

    /// <summary>The offer that the button shows.</summary>
    IPaintsPackInfo GetPaintsPackInfo { get; }

    bool IsVisible { get; }

    /// <summary>Also stops the pulse.</summary>
    void SetVisible(bool value);

    void SetPulseAnimation(bool value);

    void SetPaintsPackInfo(IPaintsPackInfo paintsPackInfo);
}
