namespace Tamsolt.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Lingers at the start, then darts to the end.</summary>
    InFlash,
}
