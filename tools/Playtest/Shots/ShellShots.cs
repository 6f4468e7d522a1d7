/*
 * Photographs the settings, message screens and layouts with a banner. Take starts a fresh player
 * for each situation, since a full disk or a zoomed level would spoil the next. The banner's level
 * limit is lowered for the whole set.
 */
namespace Tamsolt.Playtest;

/// <summary>The settings, the messages (a full disk's among them), and the screens that have least room.</summary>
public sealed class ShellShots : IShotSet
{
    public string Name => "shell";

    public void Take(Setup setup, Album album)
    {
        setup = setup.Tuned((ERemoteConfigKey.ads_banner_min_level, "0"));
        Player.Run(setup.InChapter("garden", finished: 3).With(EPrefsKey.player_stars, 12345), player =>
        {
            album.Add("settings", player.Tap("Settings").Wait(0.6f));

            // No tap leads to this screen.
            player.Tap("Close settings").Find<UIMessageScreen>().DoShow("Oops! Something went wrong.");
            album.Add("message", player.Wait(0.6f));
        });
        Player.Run(setup.InChapter("kitchen", finished: 0), player =>
        {
            // The disk is filled before the tap that starts the level, so that the save made there
            // fails. ExpectError names the error which that failure logs.
            player.WaitForHome().FillDisk().Tap("Sweet Kitchen").ExpectError("Progress could not be saved");
            album.Add("unsaved", player.WaitFor("progress can't be saved").Wait(0.6f));
            // The notice is closed and the disk freed first; the message that progress is saved
            // again then has up to 6 seconds to appear.
            album.Add("saved-again", player.Tap("OK").FreeDisk().WaitFor(UnsavedProgressNotice.SavedAgain, seconds: 6).Wait(0.6f));
        });
        Player.Run(
            setup.InDailyEvent(won: 12)
                .With(SavedProgress.DailyEventKey, SavedProgress.DailyEventRecord(setup.Date, won: 12, level: "frog")),
            player =>
            {
                album.Add("banner-map", player.Tap("Daily event").Wait(2));
                album.Add("banner-hud", player.Tap<UIDailyEventMapScreen>("Play").Wait(3));
                album.Add("three-strips", player.WinLevel().WaitForFinishScreen().Wait(3));
            });

        // The block disposes of the painter before the drawer's player is created.
        using (var painter = Player.AtLevel("honey_bee", setup))
            album.Add("zoomed", painter.Wait(1).Pinch(painter.ScreenCenter, 100, 250).Wait(1));

        var variant = new MainListRoute().Levels(setup).Last(level => level.GetLevelType == ELevelType.VARIANT);
        using var drawer = Player.AtLevel(variant.GetName, setup);
        album.Add("banner-offers", drawer.WaitForStage().Wait(2));
    }
}
