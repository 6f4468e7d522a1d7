/*
 * Follows the daily event through its life: its first start, its countdown, wins and losses, its
 * end and the start of the next one. A Setup fixes the clock, the saved record and the remote
 * settings; the tests move the clock with JumpClock and read the player's DailyEvent, the store or
 * the analytics. One event is current at a time, and its index rises by one when the next takes
 * its place. A record that can't be read is replaced by a first event with index 0.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tamsolt.Playtest;
using static Tamsolt.Playtest.SavedProgress;

namespace Tamsolt.Tests;

public sealed class DailyEventTests
{
    private const string Prefix = "game_daily_event_";

    /// <summary>It is noon on 4 March 2030, and the event runs from 10:00 to 10:00.</summary>
    private static readonly Setup s_running = new Setup().InDailyEvent(won: 3);

    /// <summary>
    /// No event is saved here, so the first one is made when the player starts.
    /// </summary>
    private static readonly Setup s_unlocked = new Setup().InChapter("kitchen", finished: 0);

    [Fact]
    public void The_first_event_starts_at_once_with_twenty_different_levels_and_is_saved_in_its_fixed_shape()
    {
        using var player = new Player(s_unlocked);
        var record = JsonNode.Parse(player.Store.GetString(DailyEventKey, null)!)!.AsObject();

        // The list is compared in order, so a renamed, added or moved property fails the test.
        Assert.Equal(
            ["event_config", "index", "icon", "start_time", "levels", "levels_completed", "is_complete", "is_collect"],
            record.Select(property => property.Key));
        Assert.Equal("""{"event_length":24,"images_count":20}""", record["event_config"]!.ToJsonString());
        // The first event starts at the moment of play, noon, and does not wait for the start
        // hour. The pattern leaves room for the few seconds that the start takes.
        Assert.Matches(@"^2030-03-04T12:00:0\d(\.\d+)?\+00:00$", (string?)record["start_time"]);
        Assert.Equal(20, record["levels"]!.AsArray().GetValues<string>().Distinct().Count());
    }

    [Fact]
    public void The_event_strip_and_the_event_number_stay_readable_in_the_smallest_window()
    {
        const float SmallestTextPixels = 13;
        using var player = new Player(s_running with { Size = new(360, 640) });
        player.PlayDailyEvent().WinLevel().WaitForFinishScreen().Wait(2);

        var words = player.Find<UIDailyEventProgressPanel>().SceneObject.GetInChildren<Label>()
            .Concat(player.Find<UIDailyEventLevelInfoPanel>().SceneObject.GetInChildren<Label>())
            .Where(label => player.Shown<Label>().Contains(label) && label.Text.Length > 0).ToList();
        // Assert.All passes on an empty list, so the number of labels is checked before their
        // size.
        Assert.True(words.Count >= 7);
        Assert.All(words, label =>
            Assert.True(Pixels(label) >= SmallestTextPixels, $"\"{label.Text}\" is {Pixels(label):0.#} pixels"));

        // Scales the font size by how much the label shrinks on its way to the screen: size 26 in
        // a label 40 high that is drawn 20 high comes to 13 pixels.
        static float Pixels(Label label) => label.Style!.Size * label.Transform.ScreenRect().Height / label.Transform.Rect.Height;
    }

    /// <summary>The event that runs at the player's return, or else the next one: never one that is already over.</summary>
    [Theory]
    [InlineData(23, 9, 24, "2030-03-06 09:00")]
    [InlineData(23, 10, 24, "2030-03-05 10:00")]
    [InlineData(23, 18, 24, "2030-03-05 18:00")]
    [InlineData(26, 12, 4, "2030-03-05 12:00")]
    [InlineData(29, 12, 4, "2030-03-06 12:00")]
    [InlineData(37, 22, 4, "2030-03-05 22:00")]
    [InlineData(24 * 3 + 11, 0, 1, "2030-03-08 00:00")]
    [InlineData(24 * 400, 0, 24, "2031-04-08 00:00")]
    [InlineData(23, int.MinValue, 24, "2030-03-06 00:00")]
    [InlineData(23, int.MaxValue, 24, "2030-03-06 00:00")]
    public void The_next_event_is_the_one_of_the_start_hour_that_runs_on_the_return_or_else_the_next_one(
        int hoursAway, int startHour, int length, string expected)
    {
        // The saved event ends on 5 March at 10:00, and 23 hours away means a return at 11:00 that
        // day. Start hour 10 gives an event already running, while 9 would overlap the old event
        // and so waits until 6 March. At 37 hours it is 01:00 on 6 March, and the event of 22:00
        // the evening before, 4 hours long, still runs. Hours out of range lead to midnight.
        using var player = new Player(s_running.Tuned(
            (ERemoteConfigKey.game_daily_event_start_time, $"{startHour}"),
            (ERemoteConfigKey.game_daily_event_time_length, $"{length}")));
        player.WaitForHome().JumpClock(TimeSpan.FromHours(hoursAway)).Restart();

        var next = player.DailyEvent!;
        // The index rises by one however long the player was away, even after 400 days; events
        // missed in between are not counted.
        Assert.Equal((1, 0), (next.Index, next.LevelsCompleted));
        Assert.Equal(expected, FormattableString.Invariant($"{next.StartTime:yyyy-MM-dd HH:mm}"));
        Assert.True(next.FinishTime > player.Clock.GetUtcNow());
        // The old event is reported as finished and the new one as started, each once and in this
        // order.
        Assert.Equal(["finish 0", "start 1"], Reports(player).Where(report => !report.StartsWith("show", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Events of a day each, by the clock of a country with summer time. At 02:00 the start hour is skipped or repeated
    /// on the day of the change.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2030-03-31", 10)]
    [InlineData("Europe/Berlin", "2030-03-31", 2)]
    [InlineData("Europe/Berlin", "2030-10-27", 10)]
    [InlineData("Europe/Berlin", "2030-10-27", 2)]
    [InlineData("America/New_York", "2030-03-10", 10)]
    [InlineData("America/New_York", "2030-11-03", 1)]
    [InlineData("Australia/Sydney", "2030-10-06", 10)]
    [InlineData("Australia/Sydney", "2030-10-06", 2)]
    [InlineData("Australia/Sydney", "2030-04-07", 10)]
    [InlineData("Australia/Sydney", "2030-04-07", 2)]
    public void Day_after_day_an_event_runs_also_across_a_change_of_summer_time(string zoneId, string changeDay, int hour)
    {
        var zone = TimeZones.ById(zoneId);
        var firstStart = DateTime.Parse(changeDay, CultureInfo.InvariantCulture).AddDays(-2).AddHours(hour);
        // The clock starts two and a half hours after an event's start, two days before the
        // change. Steps of an hour then fall at half past, never on the moment when one event
        // hands over to the next.
        var setup = new Setup { TimeZone = zone, Date = LocalTime(zone, firstStart.AddMinutes(150)) }.InDailyEvent(won: 0);
        using var player = new Player(setup
            .With(DailyEventKey, DailyEventRecord(LocalTime(zone, firstStart), won: 0))
            .Tuned((ERemoteConfigKey.game_daily_event_start_time, $"{hour}")));

        var events = new List<DailyEventItem>();
        // Four days of hourly steps. With hour 10 and a change on 31 March, the events start on
        // 29, 30 and 31 March and on 1 and 2 April, which makes five.
        for (var step = 0; step < 24 * 4; step++)
        {
            player.JumpClock(TimeSpan.FromHours(1)).Frames(2);
            var running = player.DailyEvent!;
            var local = TimeZoneInfo.ConvertTime(player.Clock.GetUtcNow(), zone);
            Assert.True(running.IsActive, $"No event runs at {local:yyyy-MM-dd HH:mm zzz}");
            // An event is added once, when it differs from the last one seen.
            if (events is [] || events[^1] != running)
                events.Add(running);
        }

        Assert.Equal([0, 1, 2, 3, 4], events.Select(item => item.Index));
        // The start keeps its hour on the local clock on both sides of the change, even on the day
        // when that hour is skipped.
        Assert.All(events, item => Assert.Equal(TimeSpan.FromHours(hour), item.StartTime.TimeOfDay));
        // Skip moves the items by one but index starts at 0, so events[index] is the one before
        // item. Each event must end exactly when the next begins, so the event across the change
        // lasts 23 or 25 hours.
        Assert.All(events.Skip(1), (item, index) => Assert.Equal(events[index].FinishTime, item.StartTime));
    }

    [Fact]
    public void The_home_widget_counts_down_to_the_next_event_and_then_through_it()
    {
        using var player = new Player(s_running);
        // At noon 22 hours are left until 10:00. The last digit is left out, so the text matches
        // during ten seconds and not just one.
        player.WaitForHome().WaitFor("21:59:5");

        // The jump stops seconds before the end, and the event runs out while the test waits. The
        // next event starts at midnight, 14 hours after 10:00, so the widget counts down to that
        // first.
        player.JumpClock(new TimeSpan(21, 59, 57)).WaitFor("13:59:5");
        Assert.True(player.DailyEvent is { Index: 1, IsActive: false });

        // Ten seconds or less remain before the start; once it has passed, the widget counts down
        // the 24 hours of the event that now runs.
        player.JumpClock(new TimeSpan(13, 59, 50)).WaitFor("23:59:5");
        Assert.True(player.DailyEvent is { Index: 1, IsActive: true });
    }

    /// <summary>
    /// Hours are not turned into days, so 27 hours show as 26:59. The largest int would run far
    /// beyond the year 9999, the last that DateTimeOffset can hold; from 2030 to its end there are
    /// about 69.86 million hours, hence a text with 698.
    /// </summary>
    [Theory]
    [InlineData(27, "26:59:5")]
    [InlineData(int.MaxValue, "698")]
    public void The_countdown_shows_all_the_hours_that_are_left(int length, string expected)
    {
        using var player = new Player(new Setup().InChapter("garden", finished: 1).Tuned(
            (ERemoteConfigKey.game_daily_event_time_length, $"{length}"),
            (ERemoteConfigKey.game_daily_event_min_exp_level, "0")));
        player.WaitForHome().WaitFor(expected);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void Without_a_length_no_event_follows_and_the_record_is_deleted(int length)
    {
        // The saved event keeps its own length and still runs; the setting takes effect when the
        // next event would be made, a day later.
        using var player = new Player(s_running.Tuned((ERemoteConfigKey.game_daily_event_time_length, $"{length}")));
        player.WaitForHome().JumpClock(TimeSpan.FromDays(1)).Tap("Daily event").WaitFor<UIDailyEventMessagePanel>();
        Assert.False(player.Store.HasKey(DailyEventKey));
    }

    [Fact]
    public void A_level_that_is_won_at_the_second_try_counts()
    {
        using var player = new Player(s_running.With(DailyEventKey, DailyEventRecord(s_running.Date.AddHours(-2), 3, "frog")));
        player.WaitForHome().PlayDailyEvent();
        player.WaitForLevel();
        player.DrawWrongAnswer().WaitForFinishScreen();
        // The count was 3, and the loss before this win neither raised it nor used up the level.
        Assert.Equal(4, player.Tap("Try again").WinLevel().DailyEvent!.LevelsCompleted);
    }

    [Fact]
    public void A_clock_set_back_makes_the_event_wait_with_its_progress_kept()
    {
        using var player = new Player(s_running);
        // The clock now stands before the event's start. The event must wait and not be replaced,
        // so that setting the clock right brings back the same index and the same 3 wins.
        player.WaitForHome().JumpClock(TimeSpan.FromDays(-3)).Tap("Daily event").WaitFor("starts soon");
        player.JumpClock(TimeSpan.FromDays(3)).Tap("Daily event").WaitForOpen<UIDailyEventMapScreen>();
        Assert.True(player.DailyEvent is { Index: 0, LevelsCompleted: 3 });
    }

    [Fact]
    public void An_event_saved_in_another_time_zone_keeps_its_real_window()
    {
        // The same moment as 10:00 in the setup, written as a clock nine hours ahead. Reading the
        // local time without its offset would move the window, and the countdown would no longer
        // show 21:59.
        var start = s_running.Date.AddHours(-2).ToOffset(TimeSpan.FromHours(9));
        using var player = new Player(s_running.With(DailyEventKey, DailyEventRecord(start, won: 3)));
        player.WaitFor("21:59:5");
    }

    /// <summary>
    /// The records are no JSON at all, lack the event's settings, have null in their place, have
    /// null for the levels, or carry a negative index. Index 4 in some of them must not survive:
    /// the new event starts at 0 with its full 20 levels.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"index":4,"start_time":"2030-03-04T10:00:00+00:00","levels":["ladybug"]}""")]
    [InlineData("""{"event_config":null,"index":4}""")]
    [InlineData("""{"event_config":{"event_length":24},"index":4,"levels":null}""")]
    [InlineData("""{"event_config":{"event_length":24},"index":-4}""")]
    public void A_damaged_record_is_logged_and_the_first_event_is_made_again(string record)
    {
        using var player = new Player(s_running.With(DailyEventKey, record));
        player.ExpectError(DailyEventKey);
        Assert.True(player.DailyEvent is { Index: 0, IsActive: true, LevelsCount: 20 });
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(-3, 3)]
    public void A_win_counts_only_inside_the_window_and_an_unknown_level_is_replaced(int hoursShifted, int won)
    {
        // The event starts at noon, the present moment, so a win without a shift falls inside the
        // window and one three hours earlier falls before it. The saved level does not exist in
        // the content and has to be replaced before play.
        using var player =
            new Player(s_running.With(DailyEventKey, DailyEventRecord(s_running.Date, won: 3, level: "withdrawn")));
        player.PlayDailyEvent().WaitForLevel();
        // The clock moves after the level has opened, so it is the time of the win that decides
        // and not the time of the tap.
        player.JumpClock(TimeSpan.FromHours(hoursShifted)).WinLevel();

        Assert.Equal(won, player.Restart().DailyEvent!.LevelsCompleted);
        Assert.False(player.Store.HasKey("game_levels_completed_ladybug"));
    }

    [Fact]
    public void A_lost_level_counts_towards_the_gift_but_not_for_the_event_or_the_rank()
    {
        using var player = new Player(s_running.With(DailyEventKey, DailyEventRecord(s_running.Date, won: 3, level: "frog")));
        player.PlayDailyEvent().WaitForLevel();
        player.DrawWrongAnswer();
        player.WaitForFinishScreen().Wait(5);

        // The gift counts finished levels, lost ones included, while the event's 3 wins and the 80
        // points of experience stay as they were.
        Assert.Equal(1, player.Resolve<FreeHintsGiftDataController>().CompletedNumber);
        Assert.Equal((3, 80), (player.DailyEvent!.LevelsCompleted, player.Store.GetInt("player_exp_current", 0)));
    }

    [Fact]
    public void An_event_reports_its_course_and_a_claim_after_its_end_leaves_the_next_ones_record_alone()
    {
        // One win is missing to the 20 that complete the event.
        using var player = new Player(new Setup().InDailyEvent(won: 19));
        player.PlayDailyEvent().WinLevel().WaitForFinishScreen();
        player.Tap("Home").WaitForHome().Tap("Daily event").WaitForOpen<UIDailyEventCompleteScreen>();
        // The day passes while the reward is still unclaimed, so the claim for event 0 comes when
        // event 1 is already saved. It must pay the hints and leave that record in place.
        player.JumpClock(TimeSpan.FromDays(1)).Claim<UIDailyEventCompleteScreen>();

        Assert.Equal(3, player.Hints);
        Assert.Contains("\"index\":1", player.Store.GetString(DailyEventKey, null));
        Assert.Equal(["show 0", "play 0", "complete 0", "finish 0", "start 1"], Reports(player));
    }

    [Fact]
    public void The_event_is_told_of_at_the_finish_whose_rank_opens_it()
    {
        // The win lifts the player from 60 points to the rank that opens the event; its screen
        // follows once the rank's rewards are claimed.
        using var player = new Player(new Setup().InChapter("garden", finished: 5).With(EPrefsKey.player_exp_current, 60));
        player.Tap("Sunny Garden").WinLevel().WaitForFinishScreen().Claim<UIPlayerExpLevelRewardsScreen>();
        player.WaitForOpen<UIDailyEventActivationScreen>();
        Assert.True(player.DailyEvent is { Index: 0, IsActive: true, LevelsCompleted: 0 });
    }

    [Fact]
    public void A_player_who_has_been_into_the_event_is_not_told_that_it_is_on()
    {
        using var player = new Player(s_unlocked);
        // Playing the event first is what silences the announcement at the finish of the ordinary
        // level that follows.
        player.PlayDailyEvent().WinAndCollect();
        player.Tap("Home").WaitForHome().Tap("Play").WinLevel().WaitForFinishScreen().CollectOffered();
        Assert.False(player.Wait(2).Sees<UIDailyEventActivationScreen>());
    }

    [Fact]
    public void The_map_leads_back_home()
    {
        using var player = new Player(s_running);
        player.Tap("Daily event").Wait(2).Tap<UIDailyEventMapScreen>("Home").WaitForHome().Wait(1);
        Assert.False(player.Sees<UIDailyEventMapScreen>());
    }

    /// <summary>The daily event's analytics, as "finish 0".</summary>
    private static IEnumerable<string> Reports(Player player) => player.Analytics("appmetrica")
        .Select(sent => $"{sent["event"]} {sent["parameters"]!["event_number"]}")
        .Where(report => report.StartsWith(Prefix, StringComparison.Ordinal))
        .Select(report => report[Prefix.Length..]);

    /// <summary>
    /// Pairs a local time with the offset its zone has at that time. The time should carry no kind
    /// of its own, as those parsed here do; GetUtcOffset would first convert one marked as UTC or
    /// local.
    /// </summary>
    private static DateTimeOffset LocalTime(TimeZoneInfo zone, DateTime time) => new(time, zone.GetUtcOffset(time));
}
