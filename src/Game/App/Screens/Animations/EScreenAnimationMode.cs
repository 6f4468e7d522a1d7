namespace Tamsolt.Project.App;

/// <summary>How an animation item's tween enters the screen's sequence.</summary>
public enum EScreenAnimationMode
{
    /// <summary>The first tween is appended, and later ones run alongside it.</summary>
    NONE = 0,
    JOIN = 1,
    APPEND = 2,
}
