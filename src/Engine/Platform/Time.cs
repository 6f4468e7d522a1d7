namespace Tamsolt.Engine.Platform;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; unscaled time never stops.</summary>
public static class Time
{
    public static float Delta => Frames.Delta;

    public static float UnscaledDelta => Frames.UnscaledDelta;

    public static double Elapsed => Frames.Elapsed;

    public static double UnscaledElapsed => Frames.UnscaledElapsed;

    public static long FrameCount => Frames.Count;

    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = Math.Max(0, value);
    }

    public static float FixedDelta
    {
        get => Frames.FixedDelta;
        set => Frames.FixedDelta = Math.Max(0.001f, value);
    }

    /// <summary>The host's calendar clock and monotonic timer.</summary>
    public static TimeProvider Clock => Runtime.Current.Host.Clock;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    private static FrameClock Frames => Runtime.Current.Clock;
}
