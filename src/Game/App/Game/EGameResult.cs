namespace Tamsolt.Project.Game;

/// <summary>How a play ended. The names are sent.</summary>
public enum EGameResult
{
    NONE,
    WIN,
    LOSE,
    RESTART,
    CLOSE,
}
