namespace Tamsolt.Project.Toolkit;

/// <summary>Arithmetic that stops at the end of its range, for numbers that come from a server or a saved file.</summary>
public static class Saturating
{
    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static int Multiply(int a, int b) => int.CreateSaturating((long)a * b);

    public static DateTimeOffset AddHours(DateTimeOffset time, double hours)
    {
        var ticks = time.UtcTicks + (Int128)long.CreateSaturating(hours * TimeSpan.TicksPerHour);
        return new DateTimeOffset((long)Int128.Clamp(ticks, 0, DateTimeOffset.MaxValue.UtcTicks), TimeSpan.Zero);
    }
}
