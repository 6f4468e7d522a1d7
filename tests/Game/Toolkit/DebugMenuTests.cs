/*
 * Works the debug menu as a user would, by tapping its buttons in a running game, and checks the
 * effect on progress, settings, analytics and layout. Most tests start from a shared debug setup,
 * where the menu is there from the start; the unlocking test uses a plain one. The reports read at
 * the end show whether a menu action was counted as play.
 */
namespace Tamsolt.Tests;

public sealed class DebugMenuTests
{
    /// <summary>
    /// Shared by the tests, which vary it through copies made by a with expression rather than by
    /// changing it.
    /// </summary>
    private static readonly Setup s_debug = new() { IsDebug = true };

    [Fact]
    public void Only_seven_quick_taps_unlock_the_menu_and_they_do_again_after_it_is_disabled()
    {
        using var player = new Player();
        player.Wait(2);
        // Eight taps would be enough by number, but at 0.6 seconds apart they are too slow to
        // unlock anything.
        for (var i = 0; i < 8; i++)
            player.Tap<UICheatActivator>().Wait(0.6f);
        Assert.False(player.CanTap("Show"));

        // The second round shows that disabling the menu locks it in a way that seven taps can
        // undo again.
        for (var round = 0; round < 2; round++)
        {
            // Lets the earlier taps lapse, so that the seven below are counted on their own.
            player.Wait(4);
            for (var i = 0; i < 7; i++)
                player.Tap<UICheatActivator>();
            player.Tap("Show").Tap("Disable").Frames(2);
            Assert.False(player.Sees("View Control") || player.CanTap("Show"));
        }
    }

    [Fact]
    public void The_console_can_be_closed_after_the_window_has_narrowed()
    {
        using var player = new Player(s_debug with { Size = new(1280, 720) }).Wait(2);

        // The console opens at 1280 wide and is then squeezed to 540. Its close button must still
        // be within reach.
        player.Tap("Show").Tap("Open Console").Wait(1).Resize(540, 960).Frames(2);

        Assert.True(player.CanTap("Close Console"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    public void The_closed_menu_sits_between_the_corner_button_and_the_logo_or_the_title(int width, int height)
    {
        var setup = s_debug with { Size = new(width, height) };
        // The first player is disposed before the second is made, because the game keeps its time
        // and its controllers in static state.
        using (var player = new Player(setup).Wait(2))
        {
            var home = player.Find<UIGameHomeButton>().SceneObject.GetInChildren<Button>().Single();
            // The label's parent is measured, so the whole title is kept clear and not just its
            // text.
            var title = player.Find<UIGameLevelInfoPanel>().SceneObject.GetInChildren<Label>().First().Transform.Parent!;
            AssertBetween(player, home.Transform, title);
        }

        using var atHome = new Player(setup.InChapter("garden", finished: 3)).Wait(2);
        var settings = atHome.Find<UIGameTopBarSettingsPanel>().SceneObject.GetInChildren<Button>().First();
        var logo = atHome.Shown<Image>().Single(image => image.SceneObject.Name == "logo");
        AssertBetween(atHome, settings.Transform, logo.Transform);
    }

    /// <summary>
    /// The upper bound leaves room for the button's width. If left ends at 100, right begins at 300
    /// and the button is 80 wide, its left edge may lie from 100 to 220. Its centre must also be
    /// level with the left neighbour.
    /// </summary>
    private static void AssertBetween(Player player, Transform left, Transform right)
    {
        var show = player.Shown<Button>().Single(button => button.SceneObject.Name == "Show").Transform.WorldRect;
        Assert.InRange(show.X, left.WorldRect.Right, right.WorldRect.X - show.Width);
        Assert.InRange(show.Center.Y, left.WorldRect.Y, left.WorldRect.Top);
    }

    [Fact]
    public void Next_records_a_win_and_moves_on_without_counting_or_reporting_a_finished_play()
    {
        using var player = Player.AtLevel(Pictures.Level, s_debug);
        var (skipped, progress) = (player.Level!.GetLevelConfig, GameProgressController.Instance);
        var finished = progress.GetCompletedLevels(EGameType.NONE);

        player.Tap("Show").Tap("GAME").Tap("NEXT");
        // Waits for a level that is both active and different, since the old one may still be
        // there just after the tap. A missing level does not match the pattern either.
        player.WaitUntil(() => player.Level is { IsActive: true } next && next.GetLevelConfig != skipped);

        // The skipped level has its win, while the total of completed levels is the same as
        // before.
        Assert.Equal((1, finished), (progress.GetLevelCompletedCount(skipped), progress.GetCompletedLevels(EGameType.NONE)));
        Assert.Empty(player.Wait(3).PlayEnds());
    }

    [Fact]
    public void Tabs_and_folds_choose_the_sections_and_the_console_shows_what_they_log()
    {
        using var player = new Player(s_debug);
        player.Tap("Show").WaitFor("Clear Prefs").Tap("DATA:").Frames(2);
        // Folding the DATA section hides its buttons, and Log Values is out of sight because it
        // belongs to another tab.
        Assert.False(player.Sees("Clear Prefs") || player.Sees("Log Values"));

        player.Tap("SDK").Tap("Log Values").Tap("APP").Tap("Toggle Active").WaitFor("60 fps");
        player.Tap("Open Console").WaitFor("player_exp_by_level: 10").Tap("Problems only").Frames(2);
        // A logged value is not a problem, so the filter takes it out of the console.
        Assert.False(player.Sees("player_exp_by_level"));
        player.Tap("Close Console").Tap("Close").Tap("Show");
    }

    [Fact]
    public void A_wipe_is_announced_then_reloads_the_scene_with_fresh_services_and_a_whole_menu()
    {
        // Vibration is saved as off, so finding it on after the wipe proves that the setting went
        // back to its default.
        using var player = new Player(s_debug.With(EPrefsKey.settings_vibration_enable, 0));
        var (settings, heard) = (SettingsController.Instance, new List<(bool, bool)>());
        player.Resolve<IAppDataController>().onClearData += (prefs, persistent) => heard.Add((prefs, persistent));
        Assert.False(VibrationController.Instance.IsEnable);

        player.Tap("Show").Tap("Clear Prefs").Frames(3);

        // Announced exactly once, for the prefs and not for the persistent data.
        Assert.Equal([(true, false)], heard);
        // The old instance was kept above to show that the wipe builds new services and that the
        // static access follows them.
        Assert.NotSame(settings, SettingsController.Instance);
        Assert.Same(player.Resolve<SettingsController>(), SettingsController.Instance);
        Assert.True(VibrationController.Instance.IsEnable);
        player.Tap("APP:").Tap("RELOAD APP").WaitFor<UILoadingScreen>();
        player.WaitForLoading().Tap("SDK").Tap("Log Values");
    }

    /// <summary>Each way out of a level that the menu has ends its play as leaving for home does, and once.</summary>
    [Theory]
    [InlineData("RELOAD SCENE")]
    [InlineData("RELOAD APP")]
    [InlineData("Clear Prefs")]
    public void A_reload_or_a_wipe_during_a_level_ends_its_play_as_a_close(string button)
    {
        using var player = Player.AtLevel(Pictures.Level, s_debug);
        player.Wait(2).Tap("Show");
        // Clear Prefs can be tapped as soon as the menu opens, while the two reload buttons are
        // under the APP section.
        if (button != "Clear Prefs")
            player.Tap("APP:");
        player.Tap(button).Frames(3).WaitForLoading().Wait(1);
        // Ending the run writes the waiting events, so the files can be read.
        player.Restart().Wait(1);

        // A level_start has no result, which leaves a trailing space for Trim to remove.
        var plays = player.Analytics("appmetrica").Where(line => $"{line["event"]}" is "level_start" or "level_finish")
            .Select(line => $"{line["event"]} {line["parameters"]!["level_name"]} {line["parameters"]!["level_count"]} {line["parameters"]!["result"]}".Trim());
        // Only the first two lines matter here, as the reloaded game can start a play of its own.
        // Exactly one start and one close show that the play did not end twice.
        Assert.Equal([$"level_start {Pictures.Level} 1", $"level_finish {Pictures.Level} 1 close"], plays.Take(2));
        Assert.Equal(["close"], player.PlayEnds().Take(1));
    }
}
