/*
 * Photographs the daily event from its locked entry to its completed state, in four runs that
 * start from different saved progress. Take picks a record that is one step away from the wanted
 * screen, so little has to be played.
 */
namespace Tamsolt.Playtest;

public sealed class DailyEventShots : IShotSet
{
    public string Name => "daily";

    public void Take(Setup setup, Album album)
    {
        Player.Run(setup.InChapter("garden", finished: 1), player => album.Add("locked", player.Tap("Daily event").Wait(0.6f)));
        Player.Run(setup.InChapter("kitchen", finished: 0), player =>
        {
            player.Tap("Sweet Kitchen").WinLevel().WaitForOpen<UIDailyEventActivationScreen>();
            album.Add("invite", player);
        });
        Player.Run(setup.InDailyEvent(won: 6), player =>
        {
            album.Add("home", player.Wait(1));
            album.Add("map", player.Tap("Daily event").Wait(2));
            album.Add("level", player.Tap<UIDailyEventMapScreen>("Play").Wait(3));
            album.Add("finish", player.WinLevel().WaitForFinishScreen().Wait(3));
        });
        // With 19 levels won, a single win brings up the completion screen; Claim then waits until
        // that has closed, so Next is tapped on the screen beneath.
        Player.Run(setup.InDailyEvent(won: 19), player =>
        {
            player.PlayDailyEvent().WinLevel();
            album.Add("complete", player.WaitForOpen<UIDailyEventCompleteScreen>().Wait(2));
            album.Add("done", player.Claim<UIDailyEventCompleteScreen>().Tap("Next").Wait(2).Tap("Daily event").Wait(0.6f));
        });
    }
}
