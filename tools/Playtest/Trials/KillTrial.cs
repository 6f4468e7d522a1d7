using System.Diagnostics;

namespace Tamsolt.Playtest;

/// <summary>
/// Kills a monkey's process without warning. Its store must then open and hold the last flush that ended or, whole, the one
/// that was under way; and the game must go on from there. The seed decides the play, but the moment is real time.
/// </summary>
public sealed class KillTrial : ITrial
{
    private const int MostFlushes = 40;

    public string Run(int seed, Tally tally)
    {
        var scratch = Directory.CreateTempSubdirectory("inkberry-kill-");
        try
        {
            var lines = Kill(seed, scratch.FullName);
            var outcome = Judge(lines, scratch.FullName);
            Player.Run(new Setup { DataFolder = scratch.FullName }, player => new Monkey(player, new Tally()).WinOnceMore());
            tally.Add("killed", outcome);
            return $"killed after {lines.Count / 2} flushes, {outcome}";
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>Returns every whole line of the victim's <see cref="WitnessedStore"/>.</summary>
    private static List<string> Kill(int seed, string folder)
    {
        var random = new Random(seed);
        using var victim = Worker.Launch(VictimVerb.Name, $"{seed}", folder);
        List<string> lines = [];
        for (var count = 2 * random.Next(1, MostFlushes) + 1; lines.Count < count;)
            lines.Add(victim.StandardOutput.ReadLine() ?? throw new PlaytestException("The game ended before it was killed."));

        // A flush has just begun. They are so brief that an unaimed kill would hardly ever meet one, so half are aimed.
        var delay = TimeSpan.FromMilliseconds(random.NextDouble() * random.Pick([0.1, 30]));
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < delay;)
            Thread.SpinWait(10);
        victim.Kill();
        lines.AddRange(victim.StandardOutput.ReadToEnd().Split(Environment.NewLine).SkipLast(1));
        victim.WaitForExit();
        return lines;
    }

    private static string Judge(List<string> lines, string folder)
    {
        using var store = SqliteStore.Open(folder);
        if (store.DamagedCopy is not null)
            throw new PlaytestException("The store was damaged.");

        var (found, flushed) = (WitnessedStore.Contents(store), lines[lines.LastIndexOf(WitnessedStore.Flushed) - 1]);
        if (found == flushed)
            return lines[^1] == WitnessedStore.Flushed ? "between flushes" : "in a flush that was undone";
        return found == lines[^1]
            ? "in a flush that was kept"
            : throw new PlaytestException($"The store does not hold what was flushed.\n  Flushed: {flushed}\n  Found:   {found}");
    }
}
