namespace Tamsolt.Engine.Tweening;

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the way covered after the share <paramref name="t"/> of the time. Exact at both ends.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InFlash => t * t * MathF.Sqrt(t),
        _ => t,
    };

    /// <summary>A dying swing from 0 back to 0; <paramref name="elasticity"/> scales its negative side.</summary>
    public static float Wobble(float t, int swings, float elasticity = 1)
    {
        var wave = float.SinPi(t * swings) * (1 - t);
        return wave < 0 ? wave * elasticity : wave;
    }

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Evaluate(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : (1 + Out(easeIn, 2 * t - 1)) / 2;
}
