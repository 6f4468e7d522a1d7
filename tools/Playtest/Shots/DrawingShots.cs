/*
 * Photographs the drawing levels, some as single pictures and the rest on two contact sheets. Take
 * gives the players hints, runs the tutorials, then feeds the sheets from HintAndLoss and Offers,
 * which yield snapshots while their player plays on. Those snapshots outlive their player, and
 * AddSheet disposes of them.
 */
using SkiaSharp;

namespace Tamsolt.Playtest;

/// <summary>
/// What only the drawing levels have: tutorials, a stroke, hints, wrong answers, every offer, and the edit step.
/// </summary>
public sealed class DrawingShots : IShotSet
{
    public string Name => "drawing";

    public void Take(Setup setup, Album album)
    {
        setup = setup.With(EPrefsKey.player_inventory_hints, 3);
        TakeTutorials(setup, album);
        // Spreading into a list runs the iterators to their end, so one level's player is disposed
        // of before the next level opens.
        album.AddSheet(
            "hints-and-losses", [.. Named(ELevelType.COMPLETE).Skip(1).SelectMany(name => HintAndLoss(name, setup))], columns: 8);
        album.AddSheet("offers", [.. Named(ELevelType.VARIANT).Skip(1).SelectMany(name => Offers(name, setup))], columns: 8);

        IEnumerable<string> Named(ELevelType kind) =>
            new MainListRoute().Levels(setup).Where(level => level.GetLevelType == kind).Select(level => level.GetName);
    }

    private static void TakeTutorials(Setup setup, Album album)
    {
        using (var pupil = Player.AtLevel("snail", setup))
        {
            album.Add("complete-tutorial", pupil.Wait(1.5f));
            var stroke = pupil.StrokeFor(pupil.Offered[0].GetName);
            pupil.Press(stroke[0]);
            // No release follows, so the picture shows the stroke under way. The slice needs a
            // stroke of at least 90 points and throws on a shorter one.
            stroke[..90].ForEach(point => pupil.MoveTo(point));
            album.Add("stroke", pupil);
        }

        using var player = Player.AtLevel("flower_pot", setup);
        album.Add("variant-tutorial", player.Wait(1.5f));
        album.Add("edit", player.DrawAndPlace(player.Offered[0].GetName).Wait(1));

        var image = player.Find<UILevelStageImageEditPanel>().Transform.ScreenRect().Center;
        // The screen's Y points up, so subtracting drags the image down, by a quarter of the
        // screen's height: 400 on a screen 1600 high.
        album.Add("remove", player.Press(image).MoveTo(image - new Vector2(0, player.ScreenCenter.Y / 2)).Wait(0.5f));
    }

    private static IEnumerable<SKImage> HintAndLoss(string name, Setup setup)
    {
        using var player = Player.AtLevel(name, setup);
        yield return player.Tap("Hint").Wait(1.5f).Snapshot();
        // A level that offers only important images yields just the hint picture, and the cells
        // after it on the sheet move up by one.
        if (player.Offered.FirstOrDefault(image => !image.IsImportant) is { } wrong)
            yield return player.DrawAndPlace(wrong.GetName).WaitForFinishScreen().Wait(1).Snapshot();
    }

    private static IEnumerable<SKImage> Offers(string name, Setup setup)
    {
        using var player = Player.AtLevel(name, setup);
        for (var stage = 0; stage < player.Level!.GetStagesCount; stage++)
        {
            yield return player.WaitForStage().Wait(1.5f).Snapshot();
            player.DrawAndPlace(player.Offered[0].GetName).Tap("Keep it");
        }
    }
}
