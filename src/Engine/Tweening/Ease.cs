namespace Tamsolt.Engine.Tweening;

public enum Ease
{
    Linear,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,

    /// <summary>Lingers at the start, then darts to the end.</summary>
    InFlash,
}
