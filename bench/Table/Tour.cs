/*
 * Plays a series of stories, each on a setup with its own saved progress, and has the meter time
 * the stretches worth a row. What a story does outside meter.Measure, such as waiting for a level,
 * leaves no samples. Win and Claim are the shared end of a level; they and repeated names such as
 * "level swap" gather frames from several stories in one row.
 */
namespace Tamsolt.Bench;

/// <summary>Sets every screen and every kind of level in motion.</summary>
internal sealed class Tour(FrameMeter meter)
{
    public const string LargestEpic = "largest epic";

    private const int MainLevels = 16;

    private readonly Setup _setup = meter.Setup;

    /// <summary>The tour's moves are given for the default window, and stretched to the one that it plays in.</summary>
    private readonly Vector2 _scale = new Vector2(meter.Setup.Size.Width, meter.Setup.Size.Height)
        / new Vector2(WindowSize.Default.Width, WindowSize.Default.Height);

    public void Play()
    {
        meter.Play(_setup with { HasConsented = false }, Begin);
        meter.Play(_setup.InChapter("garden", finished: 7).With(EPrefsKey.player_exp_current, 60), EndChapter);
        meter.Play(_setup.With(EPrefsKey.game_levels_completed, 1), PlayMainList);
        meter.Play(_setup.InDailyEvent(won: 6), VisitDailyEvent);
        meter.Play(_setup.WithEpic(paints: 300, exp: EpicPlay.VeteranExp), BrowseEpicPictures);

        // The size of a picture is its number of regions, not its file size; pictures that are not
        // available are passed over.
        var largest = _setup.EpicPictures.Where(picture => picture.IsAvailable).MaxBy(CountRegions)!;
        meter.Play(new EpicRoute().Prepare(_setup, largest), ColorEpicPicture);
    }

    /// <summary>
    /// Takes positions for the default window and scales them itself, so callers must pass them
    /// unscaled: in a window twice as wide, x 120 becomes 240. Each round drags there and back, so
    /// the next starts from the same point.
    /// </summary>
    private Player Swipe(Player player, Vector2 from, Vector2 way, int times = 3)
    {
        (from, way) = (from * _scale, way * _scale);
        for (var i = 0; i < times; i++)
            player.Drag(from, from + way, 0.5f).Wait(0.3f).Drag(from + way, from, 0.5f).Wait(0.3f);
        return player;
    }

    private int CountRegions(ILevelConfig picture) =>
        File.ReadAllText(Path.Combine(_setup.ContentFolder, "epic", $"{picture.GetName}.svg")).AsSpan().Count("data-region=");

    private void Begin(Player player)
    {
        meter.Measure("consent and tutorial", () => player.Wait(1).AcceptConsent().Wait(4));
        meter.Measure("coloring, zoom and pan", () => ZoomAndPan(player));
    }

    private Player ZoomAndPan(Player player)
    {
        // A span is a single length, so it is scaled by the width alone. The second pinch of a
        // round undoes the first.
        var (near, far) = (100 * _scale.X, 300 * _scale.X);
        for (var i = 0; i < 2; i++)
        {
            player.Pinch(player.ScreenCenter, near, far, 0.7f).Wait(0.4f);
            Swipe(player, new Vector2(120, 380), new Vector2(300, 200), times: 1);
            player.Pinch(player.ScreenCenter, far, near, 0.7f).Wait(0.4f);
        }

        return player;
    }

    private void EndChapter(Player player)
    {
        meter.Measure("home, idle", () => player.WaitForHome().Wait(5));
        meter.Measure(
            "popup", () => player.Tap("Sweet Kitchen").Wait(1).Tap("OK").Wait(1).Tap("Sweet Kitchen").Wait(1).Tap("OK"));
        // The wait is evaluated inside the lambda, so its frames count towards this row.
        meter.Measure("home, scrolling", () => Swipe(player.Wait(1), new Vector2(270, 300), new Vector2(0, 300)));
        meter.Measure("level swap", () => player.Tap("Sunny Garden").Wait(1.5f));
        Win(player);
        Claim(player);
        meter.Measure("home, unlocking", () => player.WaitForHome().Wait(3));
    }

    private void PlayMainList(Player player)
    {
        for (var level = 0; level < MainLevels; level++)
        {
            meter.Measure("level swap", () => player.Tap(level == 0 ? "Play" : "Next").Wait(1.5f));
            Win(player);
            Claim(player);
            // The popup does not follow every level, so it is closed only where it can be tapped.
            if (player.CanTap("close"))
                meter.Measure("popup", () => player.Tap("close").Wait(0.5f));
        }
    }

    private void VisitDailyEvent(Player player)
    {
        meter.Measure("daily map", () => Swipe(player.Tap("Daily event").Wait(2), new Vector2(60, 350), new Vector2(0, 300)));
        meter.Measure("level swap", () => player.Tap<UIDailyEventMapScreen>("Play").Wait(1.5f));
        Win(player);
    }

    private void BrowseEpicPictures(Player player)
    {
        meter.Measure("epic picker", player.OpenEpic);
        // The center is already in screen coordinates and must not be scaled; only the offset of
        // 170 is.
        var strip = player.Find<SnappingScroller>().Transform.ScreenRect().Center;
        for (var i = 0; i < 4; i++)
            meter.Measure("epic picker", () => player.Drag(strip, strip - new Vector2(170, 0) * _scale, 0.5f).WaitForPicker());
    }

    private void ColorEpicPicture(Player player)
    {
        // Opened outside Measure, so these frames are not added to "epic picker". StartColoring,
        // in contrast, is part of the zooming row.
        player.OpenEpic();
        meter.Measure($"{LargestEpic}, zooming", () => ZoomAndPan(player.StartColoring()));
        meter.Measure($"{LargestEpic}, coloring", player.WinLevel);
        meter.Measure("finish screen", () => player.WaitForFinishScreen().Wait(4));
    }

    private void Win(Player player)
    {
        // The row is named after the level's type, so levels of one type share it. The name is
        // worked out before Measure begins, which leaves the frames of waiting for the level out.
        meter.Measure($"level: {player.WaitForLevel().GetLevelConfig.GetLevelType}".ToLowerInvariant(), player.WinLevel);
        meter.Measure("finish screen", () => player.WaitForFinishScreen().Wait(4));
    }

    private void Claim(Player player)
    {
        // Rewards can come one after another or not at all, so it claims until no claim screen
        // shows up within the wait. The frames of that wait are not filed.
        while (player.TryWaitUntil(player.Sees<UIBaseRewardsClaimScreen>, 2))
            meter.Measure("claim screen", player.Claim<UIBaseRewardsClaimScreen>);
    }
}
