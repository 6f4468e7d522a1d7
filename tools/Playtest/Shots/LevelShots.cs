/*
 * Lays out three pictures of every level on sheets grouped by level type. Play wins one level
 * while a repeating tween takes snapshots, then keeps the middle one. AddSheet disposes of the
 * three that Play returns.
 */
using SkiaSharp;

namespace Tamsolt.Playtest;

/// <summary>Contact sheets of every level before, during and after play.</summary>
public sealed class LevelShots : IShotSet
{
    /// <summary>
    /// Six levels give 18 pictures, which fill three rows of six columns with two levels to a row.
    /// </summary>
    private const int LevelsASheet = 6;
    private const float Interval = 0.2f;

    public string Name => "levels";

    public void Take(Setup setup, Album album)
    {
        foreach (var kind in LevelPlay.All(setup).Select(entry => entry.Level).GroupBy(level => level.GetLevelType))
        {
            foreach (var (index, levels) in kind.Chunk(LevelsASheet).Index())
            {
                var images = levels.SelectMany(level => Play(setup, level.GetName)).ToList();
                album.AddSheet($"{kind.Key.ToString().ToLowerInvariant()}-{index + 1}", images, columns: 6);
            }
        }
    }

    private static SKImage[] Play(Setup setup, string name)
    {
        using var player = Player.AtLevel(name, setup);
        var before = player.Wait(1).Snapshot();

        // Nobody knows the middle of a play until it is over.
        var level = player.Level!;
        var moments = new List<SKImage>();
        Tween.After(level, Interval, Look);
        player.WinLevel();
        // Of 7 moments this takes index 3. The others are disposed of here, since only the
        // returned pictures reach the sheet.
        var during = moments[moments.Count / 2];
        moments.FindAll(moment => moment != during).ForEach(moment => moment.Dispose());
        return [before, during, player.WaitForFinishScreen().Wait(2).Snapshot()];

        void Look()
        {
            // Goes on until one picture exists, even if the stages are already complete, so that
            // the middle can be looked up.
            if (moments.Count > 0 && level.GetCompletedStagesCount() == level.GetStagesCount)
                return;

            moments.Add(player.Snapshot());
            Tween.After(level, Interval, Look);
        }
    }
}
