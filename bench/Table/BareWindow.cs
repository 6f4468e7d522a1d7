using System.Globalization;
using SkiaSharp;

namespace Tamsolt.Bench;

/// <summary>The baselines: what a window costs without a game in it.</summary>
internal static class BareWindow
{
    private const int Samples = 400;

    public static GlWindow OpenGl(WindowSize size)
    {
        var window = new GlWindow(size);
        window.Reveal();
        return window;
    }

    /// <summary>The whole life of a bare program. It prints the time at which its frame was on screen.</summary>
    public static void DrawOneFrame(WindowSize size)
    {
        using var video = new SdlVideo();
        using var window = OpenGl(size);
        DrawEmptyFrame(window);
        Console.WriteLine(DateTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>In milliseconds.</summary>
    public static double MedianEmptyFrame(SdlWindow window) => Enumerable.Range(0, Samples).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        DrawEmptyFrame(window);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Median();

    private static void DrawEmptyFrame(SdlWindow window)
    {
        window.BeginFrame().Clear(SKColors.White);
        window.Present([SKRectI.Create((int)window.Size.X, (int)window.Size.Y)]);
    }
}
