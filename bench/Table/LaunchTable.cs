/*
 * Launches the game and a bare window program several times, for a new and for a returning player,
 * and compares the medians. Each launch is a new process that has ended before the next begins.
 */
using System.Globalization;

namespace Tamsolt.Bench;

internal static class LaunchTable
{
    private const int Launches = 7;
    private const double Target = 2.5;

    public static void Print(string game, WindowSize size)
    {
        Console.WriteLine($"\nLaunch to the first playable frame: at most {Target} times a bare OpenGL window with one frame.");
        Console.WriteLine("Of it, the start-up scenes fill their progress after each load; the rest is what the game adds.");
        Console.WriteLine($"{"",-24}      ms  bare ms  x bare  fills ms  rest ms  x bare");
        PrintRow("new player", game, null, size);
        PrintRow("returning player", game, new Setup().InChapter("kitchen", finished: 4), size);
    }

    private static void PrintRow(string name, string game, Setup? setup, WindowSize size)
    {
        // Bare and game launches alternate, so a change in the machine's load touches both. ToList
        // is needed: without it each median below would launch everything again.
        var runs = Enumerable.Range(0, Launches).Select(_ => (Bare: TimeBareWindow(size), Game: TimeGame(game, setup, size))).ToList();
        var bare = runs.Select(run => run.Bare).Median();
        var (own, fills) = (runs.Select(run => run.Game.Launch).Median(), runs.Select(run => run.Game.Fills).Median());
        // The median of the differences, which need not equal the difference of the two medians.
        var rest = runs.Select(run => run.Game.Launch - run.Game.Fills).Median();
        Console.WriteLine(
            $"{name,-24} {own,7:F0} {bare,8:F0} {own / bare,7:F2} {fills,9:F0} {rest,8:F0} {rest / bare,7:F2}  "
            + Figures.Verdict(("launch", own <= bare * Target)));
    }

    private static (double Launch, double Fills) TimeGame(string game, Setup? setup, WindowSize size)
    {
        using var running = new RunningGame(game, setup, size);
        return (running.LaunchTime.TotalMilliseconds, running.FillTime.TotalMilliseconds);
    }

    private static double TimeBareWindow(WindowSize size)
    {
        var start = DateTime.UtcNow;
        // The child prints the UTC ticks at which its frame was presented. The clock starts here
        // before the process does, so its start-up counts too.
        var drawn = long.Parse(Shell.Read(Environment.ProcessPath!, "--bare", size.ToString()), CultureInfo.InvariantCulture);
        return (new DateTime(drawn) - start).TotalMilliseconds;
    }
}
