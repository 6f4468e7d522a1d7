namespace Tamsolt.Engine.Platform;

/// <summary>The run's one random generator, seeded by the host. Main thread only.</summary>
public static class Rng
{
    public static float Value => Runtime.Current.Random.NextSingle();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static int Range(int min, int maxExclusive) =>
        maxExclusive > min ? Runtime.Current.Random.Next(min, maxExclusive) : min;
}
