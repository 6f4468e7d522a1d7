namespace Tamsolt.Engine.Effects;

/// <summary>A value over time, through keyframes in ascending order. It is level before the first and after the last.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    /// <summary>Passes through the values at even steps.</summary>
    public static Curve Through(float duration, params float[] values) =>
        new([.. values.Select((value, i) => new Keyframe(duration * i / Math.Max(1, values.Length - 1), value))]);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
