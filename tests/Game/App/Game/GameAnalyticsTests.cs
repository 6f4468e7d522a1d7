/*
 * Checks which events reach the analytics service as plays start and end, and when logged errors
 * are passed on to it. The base class has a level running already, so the first restart ends play
 * 1 and begins play 2.
 */
namespace Tamsolt.Tests;

public sealed class GameAnalyticsTests : ColoringTest
{
    private const string Service = "appmetrica";

    [Fact]
    public void Every_play_reports_its_start_and_how_it_ended_in_seconds_rounded_up()
    {
        Game.RestartLevel(false, true);
        Player.Wait(2.2f).Tap("Home").Wait(1);

        Assert.Equal(
            ["app_launch", "level_start 1", "level_finish 1 restart", "level_start 2", "level_finish 2 close"],
            Player.Analytics(Service).Select(line =>
                $"{line["event"]} {line["parameters"]!["level_count"]} {line["parameters"]!["result"]}".Trim()));
        // The wait of 2.2 s is reported as 3. The level number stays 1 after the restart, while
        // the level count rises with each play.
        Assert.Equal(
            """{"level_number":1,"level_name":"honey_bee","level_count":2,"level_loop":1,"level_random":false"""
                + ""","level_type":"coloring","game_mode":"simple","time":3,"result":"close"}""",
            Player.Analytics(Service)[^1]["parameters"]!.ToJsonString());
    }

    [Fact]
    public void Logged_faults_are_sent_only_on_request_and_then_once()
    {
        Log.Error("fault before");
        AppController.Instance.SubscribeLogs();
        // Subscribing twice must not send a fault twice, and a single unsubscribe has to end it.
        AppController.Instance.SubscribeLogs();
        Log.Warning("no fault");
        Log.Error("fault during");
        AppController.Instance.UnsubscribeLogs();
        Log.Error("fault after");
        Player.ExpectError("fault");

        var sent = Assert.Single(Player.Analytics(Service), line => $"{line["event"]}" == "app_error");
        Assert.Equal("fault during", $"{sent["parameters"]!["value"]}");
    }
}
