namespace Tamsolt.Project.Epic;

/// <summary>The case that a button of the shop is shown in.</summary>
public enum EEpicColoringPaintsGetButtonState
{
    NONE = 0,
    NOT_AVAILABLE = 1,
    BY_STARS = 10,
    BY_ADS = 20,
}
