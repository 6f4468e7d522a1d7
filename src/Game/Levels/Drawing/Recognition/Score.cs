namespace Vantrel;

/// <summary>How far a drawing is from a pattern, by three measures; 0 is identical.</summary>
public readonly record struct Score(float positionDistance, float curvatureDistance, float angleDistance)
{
    private const float FarthestDistance = 50;

    public static Score MaxDistance => default(Score).InitMax();

    /// <summary>
    /// From 0 for nothing alike to 1 for identical. Position weighs four times as much as either other measure.
    /// </summary>
    public float score =>
        Math.Clamp((4 * Nearness(positionDistance) + Nearness(curvatureDistance) + Nearness(angleDistance)) / 6, 0, 1);

    public static bool operator >(Score left, Score right) => left.score > right.score;

    public static bool operator <(Score left, Score right) => left.score < right.score;

    public static bool operator >=(Score left, Score right) => left.score >= right.score;

    public static bool operator <=(Score left, Score right) => left.score <= right.score;

    public Score InitMax() => new(float.MaxValue, float.MaxValue, float.MaxValue);

    private static float Nearness(float distance) => Math.Clamp(1 - distance / FarthestDistance, 0, 1);
}
