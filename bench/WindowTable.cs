/*
 * Measures frame cost in one real window that all rows share. Print first takes the median of
 * empty frames as a baseline, then groups levels by type and route, plays a few of each group and
 * hands their frame times to PrintRow, and ends with the epic table on the same window and
 * baseline. Measure does the timing by listening to a player's FrameEnded event while a given play
 * runs.
 */
using SkiaSharp;
using Tamsolt.Desktop;
using Tamsolt.Desktop.Windowing;
using Tamsolt.Playtest;

namespace Tamsolt.Bench;

/// <summary>Plays levels in a real window and prints what their drawn frames cost, beside an empty frame of the same window.</summary>
internal static class WindowTable
{
    private const double FrameBudget = 1000.0 / 60;
    private const int LevelsOfEachSort = 3;

    public static void Print(bool isSoftware, bool isEpicOnly)
    {
        using var video = new SdlVideo();
        using var window = video.OpenWindow(WindowSize.Default, isSoftware);
        // Sorting runs all 300 empty frames before the element at index 150, the median, is
        // picked, so a few slow outliers don't shift the baseline.
        var empty = Enumerable.Range(0, 300).Select(_ => TimeEmptyFrame(window)).Order().ElementAt(150);
        Console.WriteLine($"{"from level start to finish screen",-34} frames  median ms  x empty  99% ms  worst ms  in budget");
        Console.WriteLine($"{"empty frame",-34} {300,6} {empty,10:F2}");

        var sorts = LevelPlay.All(new Setup()).GroupBy(entry => $"{entry.Level.GetLevelType} ({entry.Route.GetType().Name})");
        // Grouping is deferred, so with isEpicOnly the groups are never enumerated.
        foreach (var sort in isEpicOnly ? [] : sorts)
        {
            // Once unmeasured, since a published game is compiled ahead of time and this one is not.
            Play(window, sort.First().Level.GetName);
            // Skips the level just played as warm-up, then pools the frames of up to three others
            // into one row.
            PrintRow(sort.Key, sort.Skip(1).Take(LevelsOfEachSort).SelectMany(entry => Play(window, entry.Level.GetName)), empty);
        }

        EpicTable.Print(window, empty);
    }

    /// <summary>
    /// Needs at least one frame, because the median and the slowest are read by index.
    /// </summary>
    public static void PrintRow(string name, IEnumerable<double> milliseconds, double empty)
    {
        var frames = milliseconds.Order().ToList();
        // With 200 sorted frames these are indexes 100 and 198, the last being 199. Up to 100
        // frames, the 99% value is the worst frame itself.
        var (median, slow) = (frames[frames.Count / 2], frames[frames.Count * 99 / 100]);
        var share = frames.Count(frame => frame <= FrameBudget) / (double)frames.Count;
        Console.WriteLine(
            $"{name,-34} {frames.Count,6} {median,10:F2} {median / empty,8:F1} {slow,7:F1} {frames[^1],9:F1} {share,10:P1}");
    }

    /// <summary>The milliseconds of each frame that was drawn during the play.</summary>
    public static List<double> Measure(SdlWindow window, Player player, Action<Player> play)
    {
        var frames = new List<double>();
        var presented = window.FramesPresented;
        player.FrameEnded += OnFrameEnded;
        play(player);
        player.FrameEnded -= OnFrameEnded;
        return frames;

        void OnFrameEnded(TimeSpan duration)
        {
            // A frame that ended without a present leaves the counter unchanged and is left out,
            // so cheap idle frames can't pull the median down.
            if (presented != window.FramesPresented)
                frames.Add(duration.TotalMilliseconds);
            presented = window.FramesPresented;
        }
    }

    private static List<double> Play(SdlWindow window, string level)
    {
        using var player = Player.AtLevel(level, new Setup { Screen = window });
        return Measure(window, player, _ => player.WinLevel().WaitForFinishScreen().Wait(2));
    }

    private static double TimeEmptyFrame(SdlWindow window)
    {
        var start = TimeProvider.System.GetTimestamp();
        var all = SKRectI.Create((int)window.Size.X, (int)window.Size.Y);
        window.BeginFrame(ref all).Clear(SKColors.White);
        window.Present(all);
        return TimeProvider.System.GetElapsedTime(start).TotalMilliseconds;
    }
}
