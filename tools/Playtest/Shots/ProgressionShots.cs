/*
 * Photographs progress outside the levels in three runs: the home screen, the end of a chapter and
 * a gift. The saved progress of the last two is one win short of its reward. EndChapter follows
 * the reward chain in the order in which its screens open.
 */
namespace Tamsolt.Playtest;

/// <summary>The home screen, the chapters' screens, a rank-up and a gift.</summary>
public sealed class ProgressionShots : IShotSet
{
    public string Name => "progression";

    public void Take(Setup setup, Album album)
    {
        Player.Run(setup.InChapter("garden", finished: 3), player => album.Add("home", player.Wait(3)));
        // The experience is set after InChapter because that writes its own, at least 70 for seven
        // finished levels.
        Player.Run(
            setup.InChapter("garden", finished: 7).With(EPrefsKey.player_exp_current, 60), player => EndChapter(player, album));
        Player.Run(setup.BeforeGift(), player =>
        {
            player.Tap("Play").WinLevel().WaitForOpen<UIFreeGiftCompleteScreen>();
            album.Add("gift", player.Wait(2));
            album.Add("simple-finish", player.Claim<UIFreeGiftCompleteScreen>().Wait(1));
        });
    }

    private static void EndChapter(Player player, Album album)
    {
        album.Add("locked", player.Tap("Sweet Kitchen").Wait(1));
        player.Tap("OK").Tap("Sunny Garden").WinLevel().WaitForFinishScreen();
        album.Add("chapter-finish", player.Wait(0.7f));
        album.Add("rank-up", player.WaitForOpen<UIPlayerExpLevelRewardsScreen>().Wait(2));
        player.Claim<UIPlayerExpLevelRewardsScreen>().WaitForOpen<UIChapterCompleteScreen>();
        album.Add("chapter-complete", player.Wait(2));
        // Taps the button itself, since Claim would wait until the screen has closed and the stars
        // would be missed.
        album.Add("flying-stars", player.Tap(player.ClaimButton).Wait(0.6f));
        album.Add("unlocking", player.WaitForOpen<UIChaptersGameHomeScreen>().Wait(0.8f));
    }
}
