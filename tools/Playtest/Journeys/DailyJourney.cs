/*
 * Takes one player through two daily events, each step starting on the screen where the last one
 * stopped, so their order is fixed. Unlock wins chapter levels until the event opens,
 * AcceptTheInvite enters it through the activation screen, WinTheEvent wins its 20 levels and
 * checks what they paid, and ComeBackForTheNext moves the clock on until the event with index 1 is
 * active.
 */
using static Tamsolt.Playtest.Payment;

namespace Tamsolt.Playtest;

/// <summary>A new player unlocks the daily event, wins all of it, and comes back for the next.</summary>
public sealed class DailyJourney : IJourney
{
    public string Name => "daily";

    public void Play(Player player)
    {
        Unlock(player);
        AcceptTheInvite(player);
        WinTheEvent(player);
        ComeBackForTheNext(player);
    }

    private static void Unlock(Player player)
    {
        player.WinAndCollect();
        player.Tap("Next").WaitForHome().Tap("Daily event").WaitFor("open at rank 3, Sketcher");
        player.Tap(player.Card("garden")).WinAndCollect(levels: 6);
        // The last digit is left out, so any second from 23:59:50 to 23:59:59 will do.
        player.Tap("Home").WaitForHome().WaitFor("23:59:5")
            .Expect(player.DailyEvent is { Index: 0, IsActive: true, LevelsCount: 20 });
    }

    private static void AcceptTheInvite(Player player)
    {
        player.Tap("Play").WinLevel().WaitForOpen<UIDailyEventActivationScreen>();
        player.Tap("Let's go!").WaitForOpen<UIDailyEventMapScreen>().Wait(1).Tap<UIDailyEventMapScreen>("Play");
    }

    private static void WinTheEvent(Player player)
    {
        var payments = player.WinAndCollect(levels: 20);
        player.Expect(
            payments[^1] == DailyEvent && payments.Count(paid => paid == DailyEvent) == 1, "the event's reward, once and last");
        player.Expect(payments.Count(paid => paid == Gift) == 4 && payments.Count(paid => paid == RankUp) == 2);
        player.Tap("Next").WaitForHome().Tap("Daily event").WaitFor("All done!");
    }

    private static void ComeBackForTheNext(Player player)
    {
        // A day later event 1 is there but not yet active; twelve more hours start it with no
        // level completed.
        player.Restart(() => player.Clock.Advance(TimeSpan.FromHours(24))).WaitForHome();
        player.Expect(player.DailyEvent is { Index: 1, IsActive: false }).Tap("Daily event").WaitFor("starts soon");
        player.JumpClock(TimeSpan.FromHours(12)).Tap("Daily event").WaitForOpen<UIDailyEventMapScreen>();
        player.Expect(player.DailyEvent is { Index: 1, IsActive: true, LevelsCompleted: 0 });
    }
}
