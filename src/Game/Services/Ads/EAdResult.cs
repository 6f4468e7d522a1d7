namespace Tamsolt.Project.Services;

/// <summary>How a show ended. Only <see cref="COMPLETED"/> earns a reward.</summary>
public enum EAdResult
{
    NONE,
    NOT_READY,
    DISPLAYED,
    DISPLAY_FAILED,
    CLOSED,
    COMPLETED,
}
