using SkiaSharp;

namespace Tamsolt.Playtest;

/// <summary>
/// The finish screen's photo of every level that ends with one, each on its own at the size the game shows it. A variant
/// level shows every combination of its images, and a sheet of them: every combination must make a good picture.
/// </summary>
public sealed class PhotoShots : IShotSet
{
    public string Name => "photos";

    public void Take(Setup setup, Album album)
    {
        var levels = LevelPlay.All(setup).Where(entry => entry.Route is MainListRoute).Select(entry => entry.Level).ToList();
        foreach (var level in levels.Where(level => level.GetLevelType is ELevelType.COLORING or ELevelType.SCRATCH))
        {
            using var player = Player.AtLevel(level.GetName, setup);
            using var photo = Photo(player.WinLevel());
            album.AddImage(level.GetName, photo);
        }

        foreach (var name in levels.Where(level => level.GetLevelType == ELevelType.VARIANT).Select(level => level.GetName))
        {
            var photos = new List<SKImage>();
            foreach (var combination in Combinations(Choices(setup, name)))
            {
                var photo = Drawn(setup, name, combination);
                album.AddImage($"{name}-{string.Join('-', combination)}", photo);
                photos.Add(photo);
            }

            album.AddSheet(name, photos, columns: 3);
        }
    }

    /// <summary>The names of the images that each stage offers, in order.</summary>
    private static List<string[]> Choices(Setup setup, string name)
    {
        using var player = Player.AtLevel(name, setup);
        return [.. player.WaitForLevel().GetLevelStageItems().Select(stage => stage.GetImageItems().Select(image => image.GetName).ToArray())];
    }

    private static IEnumerable<string[]> Combinations(List<string[]> choices) =>
        choices.Aggregate(
            (IEnumerable<string[]>)[[]],
            (made, offered) => made.SelectMany(start => offered.Select(choice => (string[])[.. start, choice])));

    private static SKImage Drawn(Setup setup, string name, string[] combination)
    {
        using var player = Player.AtLevel(name, setup);
        var level = player.WaitForLevel();
        foreach (var choice in combination)
        {
            KeepDrawing();
            player.DrawAndPlace(choice);
        }

        KeepDrawing();
        return Photo(player);

        void KeepDrawing()
        {
            if (level is IEditableLevelItem { IsEditableMode: true })
                player.Tap("Keep it");
        }
    }

    private static SKImage Photo(Player player)
    {
        player.WaitForFinishScreen().Wait(2);
        var frame = player.Shown<UIBaseLevelFinishScreen>().SelectMany(screen => Within(screen.Transform))
            .FirstOrDefault(found => found.SceneObject.Name == "Photo") ?? throw player.Failure("The finish screen has no photo.");
        var rect = frame.ScreenRect();
        using var whole = player.Snapshot();
        // The screen's Y points up, and the rows of a picture go down.
        return whole.Subset(SKRectI.Round(new SKRect(rect.X, whole.Height - rect.Top, rect.Right, whole.Height - rect.Y)))
            ?? throw player.Failure("The photo lies off the screen.");

        static IEnumerable<Transform> Within(Transform tree) => tree.Children.SelectMany(Within).Prepend(tree);
    }
}
