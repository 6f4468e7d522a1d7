namespace Tamsolt.Project.Services;

/// <summary>How long a unit waits to load again after failed loads in a row: 2, 4, 8 and so on, up to 64 seconds.</summary>
public static class AdLoadRetry
{
    private const int LastExponent = 6;

    public static float DelaySeconds(int failuresInARow) => 1 << Math.Clamp(failuresInARow, 1, LastExponent);
}
