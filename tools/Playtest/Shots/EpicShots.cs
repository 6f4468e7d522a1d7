/*
 * Photographs the epic pictures in two runs: one earns the unlock and gets the invite, the other
 * colors a nearly finished picture. The second is a single chain in which paints, stars and zoom
 * carry over from shot to shot, so moving a step changes what the later ones show.
 */
namespace Tamsolt.Playtest;

public sealed class EpicShots : IShotSet
{
    public string Name => "epic";

    public void Take(Setup setup, Album album)
    {
        // Ten experience short of the unlock, so the one win below leads through the rank-up
        // screen to the invite.
        Player.Run(setup.WithEpic(exp: EpicPlay.UnlockExp - 10).With(EPrefsKey.game_daily_event_shown_invite, 1), player =>
        {
            album.Add("entry-locked", player.WaitForHome().Tap("Epic pictures").Wait(0.6f));
            player.Tap(player.Card("kitchen")).WinLevel().Claim<UIPlayerExpLevelRewardsScreen>();
            album.Add("invite", player.WaitForOpen<UIEpicColoringActivationScreen>().Wait(2));
        });
        var withBanner = setup.With(PrefsController.GetKey(EPrefsKey.player_level_current, nameof(EGameType.SIMPLE)), 12);
        Player.Run(withBanner.WithEpic(paints: 20, stars: 12).WithRegionsLeft("balloons", 30), player =>
        {
            album.Add("entry", player.WaitForHome().Wait(1));
            album.Add("start", player.OpenEpic());
            album.Add("coloring", player.StartColoring().ColorRegions(5).Wait(1));
            album.Add("zoomed", player.Pinch(player.ScreenCenter, 100, 250).Wait(1));
            // Pinching from 250 back to 100 undoes the zoom. Of 20 paints 5 are spent, so asking
            // for 16 regions is one more than the 15 left.
            album.Add("out-of-paints", player.Pinch(player.ScreenCenter, 250, 100).ColorRegions(16).Wait(0.6f));
            album.Add("buying", player.Wait(2).Tap("Get paints").Wait(0.4f));
            // The first purchase is paid from the 12 stars, and this second one finds too few.
            album.Add("out-of-stars", player.Wait(2).Tap("Get paints").Wait(0.6f));
            album.Add("finish", player.WinLevel().WaitForFinishScreen().Wait(0.7f));
            album.Add("finished", player.Tap("Collect").WaitForPicker());
            album.Add("loading", player.Tap("Later picture").Wait(0.2f));
            album.Add("locked", player.WaitForPicker().Tap("Later picture").WaitForPicker());
            album.Add("coming-soon", player.Wheel(player.Find<SnappingScroller>().Transform.ScreenRect().Center, -9).Wait(2));
        });
    }
}
