/*
 * Starts the game in a process of its own, leaves it alone and prints the share of a core that it
 * takes, on the first screen, at home and minimized.
 */
namespace Tamsolt.Bench;

internal static class IdleTable
{
    private const double Target = 0.02;

    private static readonly TimeSpan s_settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan s_watching = TimeSpan.FromSeconds(6);

    public static void Print(string game, WindowSize size)
    {
        Console.WriteLine($"\nLeft alone: a still screen or a minimized window takes under {Target:P0} of a core.");
        // The braces end the first game before the second starts, so they never compete for the
        // processor.
        using (var running = new RunningGame(game, null, size))
            PrintRow("still (consent)", running, hasTarget: true);

        using var home = new RunningGame(game, new Setup().InChapter("kitchen", finished: 4), size);
        PrintRow("home, which is animated", home, hasTarget: false);
        home.Minimize();
        PrintRow("home, minimized", home, hasTarget: true);
    }

    private static void PrintRow(string name, RunningGame game, bool hasTarget)
    {
        // Keeps the work of starting or minimizing out of the load. Over the six seconds watched,
        // the target allows 0.12 s of processor time.
        Thread.Sleep(s_settling);
        var load = game.MeasureLoad(s_watching);
        Console.WriteLine($"{name,-24} {load,7:P1}  {(hasTarget ? Figures.Verdict(("load", load < Target)) : "")}");
    }
}
