/*
 * Opens the largest picture in the given window, colors some of it and prints a row of frame costs
 * for each gesture. A last row times saving the progress record, which involves no frame. The
 * gestures share one player, so each starts from the state that the one before it left.
 */
using Tamsolt.Desktop.Windowing;
using Tamsolt.Playtest;

namespace Tamsolt.Bench;

/// <summary>What the frames of each gesture cost on the largest picture, beside an empty frame of the same window.</summary>
internal static class EpicTable
{
    private const string Picture = "harbor_town";

    private static readonly (string Name, Action<Player> Play)[] s_gestures =
    [
        ("coloring", player => Repeat(40, _ => player.ColorRegions(1).Frames(20))),
        ("zooming", player => Repeat(5, step => player.Pinch(player.ScreenCenter, Span(step), Span(step + 1), 1))),
        ("panning", player => Repeat(6, step => player.Drag(Side(player, step), Side(player, step + 1), 1))),
    ];

    public static void Print(SdlWindow window, double emptyFrame)
    {
        using var player = Player.AtLevel(Picture, new Setup { Screen = window });
        player.Wait(1).ColorRegions(20).Wait(1);
        foreach (var (name, play) in s_gestures)
            WindowTable.PrintRow($"{Picture}: {name}", WindowTable.Measure(window, player, play), emptyFrame);

        var saves = player.Resolve<EpicColoringSaveDataController>();
        var record = new ColoringLevelItemSaveData(Picture, player.Picture.GetImagesCount());
        var times = player.Picture.Regions.Select(region =>
        {
            // Adding the region stays outside the timed span. Select is lazy, so the saves run as
            // the times are read, each on a record with one more region added.
            record.AddCompletedImageItem(region);
            var start = TimeProvider.System.GetTimestamp();
            saves.SaveProgress(Picture, record);
            return TimeProvider.System.GetElapsedTime(start).TotalMilliseconds;
        });
        WindowTable.PrintRow($"{Picture}: saving its record", times, emptyFrame);
    }

    /// <summary>
    /// Alternates between 100 and 250, so each pinch starts at the span where the last one ended.
    /// </summary>
    private static float Span(int step) => 100 + step % 2 * 150;

    /// <summary>
    /// Alternates between 120 left and 120 right of the center, so consecutive drags go back and
    /// forth.
    /// </summary>
    private static Vector2 Side(Player player, int step) => player.ScreenCenter + new Vector2(step % 2 * 240 - 120, 0);

    private static void Repeat(int count, Action<int> step)
    {
        for (var i = 0; i < count; i++)
            step(i);
    }
}
