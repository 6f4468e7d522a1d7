using SkiaSharp;

namespace Tamsolt.Bench;

/// <summary>Wins level after level in a real window. It needs a process to itself, and counts the driver's memory in.</summary>
internal static class MemoryTable
{
    private const int EarlySwaps = 20;
    private const double MostMegabytes = 260;
    private const double MostGrowth = 0.01;

    /// <summary>After how many swaps the peak is read again: memory that creeps shows over the long run only.</summary>
    private static readonly int[] s_laterSwaps = [200, 1000];

    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public static void Print(WindowSize size)
    {
        using var video = new SdlVideo();
        using var window = video.OpenWindow(size, isSoftware: false);
        NativeHeap.Follow(window);
        BareWindow.MedianEmptyFrame(window);
        var bare = PeakMegabytes;

        var setup = new Setup { Size = size, Screen = new Glimpses(window) };
        using var player = Player.AtLevel(LevelPlay.All(setup).First(entry => entry.Route is MainListRoute).Level.GetName, setup);
        var early = PeakAfter(player, EarlySwaps);

        Console.WriteLine($"\nPeak memory: under {MostMegabytes} MB, growing by at most {MostGrowth:P0} over level swaps.");
        Console.WriteLine($"{"bare window",-24} {bare,7:F0} MB");
        Console.WriteLine($"{$"after {EarlySwaps} swaps",-24} {early,7:F0} MB");
        var swapped = EarlySwaps;
        foreach (var swaps in s_laterSwaps)
        {
            var late = PeakAfter(player, swaps - swapped);
            swapped = swaps;
            var growth = late / early - 1;
            Console.WriteLine($"{$"after {swaps} swaps",-24} {late,7:F0} MB {growth,7:P1}  "
                + Figures.Verdict(("peak", late < MostMegabytes), ("growth", growth <= MostGrowth)));
        }
    }

    private static double PeakAfter(Player player, int swaps)
    {
        for (var swap = 0; swap < swaps; swap++)
        {
            player.WinAndCollect();
            player.Tap("Next").Wait(1);
        }

        return PeakMegabytes;
    }

    /// <summary>Has only some frames drawn, which makes the same rasters in a fraction of the time.</summary>
    private sealed class Glimpses(IWindow window) : IWindow
    {
        public Vector2 Size => window.Size;

        public Rect SafeArea => window.SafeArea;

        public bool IsVisible => Time.FrameCount % 8 == 0;

        public bool HoldsLastFrame => window.HoldsLastFrame;

        public SKCanvas BeginFrame() => window.BeginFrame();

        public void Present(ReadOnlySpan<SKRectI> damage) => window.Present(damage);
    }
}
