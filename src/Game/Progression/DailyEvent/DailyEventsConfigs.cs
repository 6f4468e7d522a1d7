namespace Tamsolt.Project.Progression;

/// <summary>The daily event's icons and remote settings, and the maker of each next event.</summary>
public class DailyEventsConfigs
{
    public const int LevelsPerEvent = 20;

    private const int HoursPerDay = 24;

    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;
    [Inject] private readonly ILevelsConfigs _levelsConfigs = null!;

    private readonly string[] _eventsIcons = [];
    private readonly string[] _inactiveIcons = [];

    public bool game_daily_event_enable => _remoteConfigController.GetBool(ERemoteConfigKey.game_daily_event_enable);

    public int game_daily_event_min_level => Remote(ERemoteConfigKey.game_daily_event_min_level);

    public int game_daily_event_reward_hints => Remote(ERemoteConfigKey.game_daily_event_reward_hints);

    public int game_daily_event_reward_stars => Remote(ERemoteConfigKey.game_daily_event_reward_stars);

    public int game_daily_event_reward_ads_factor => Remote(ERemoteConfigKey.game_daily_event_reward_ads_factor);

    /// <summary>The rank that unlocks the event, as screens show it: from 1.</summary>
    public int game_daily_event_min_exp_level => Remote(ERemoteConfigKey.game_daily_event_min_exp_level);

    public static DailyEventConfig CreateNewDailyEventConfig(float eventLength, int imagesCount) => new(eventLength, imagesCount);

    public Sprite? GetEventIcon(int eventId, bool active) =>
        (active ? _eventsIcons : _inactiveIcons) is [_, ..] icons ? AuthoredSprite.Load(icons[eventId % icons.Length]) : null;

    /// <summary>The very first event starts now. There is none while the remote length is 0 or less.</summary>
    public DailyEventItem? CreateNewDailyEventItem(DailyEventItem? currentDailyEventItem)
    {
        var length = Remote(ERemoteConfigKey.game_daily_event_time_length);
        if (length <= 0)
            return null;

        var config = CreateNewDailyEventConfig(length, LevelsPerEvent);
        return currentDailyEventItem is { } previous
            ? CreateNewDailyEventItem(Saturating.Add(previous.Index, 1), StartAfter(previous, length), config)
            : CreateNewDailyEventItem(0, Time.Clock.GetLocalNow(), config);
    }

    private DailyEventItem CreateNewDailyEventItem(int index, DateTimeOffset start, DailyEventConfig config) =>
        new(index, start, config, _levelsConfigs.GetRandomLevelConfigs(config.ImagesCount).Select(level => level.GetName));

    /// <summary>
    /// Events start at the start hour of a day, by the local clock. The next one is the first of these that does not
    /// begin before the previous event's end and is not over yet: the one that runs now, or else the one to come.
    /// </summary>
    private DateTimeOffset StartAfter(DailyEventItem previous, int length)
    {
        var hour = Math.Clamp(Remote(ERemoteConfigKey.game_daily_event_start_time), 0, HoursPerDay);
        var now = Time.Clock.GetUtcNow();

        // No start more than a length ago can still be running, and none before the previous end's day can follow it.
        var daysRunning = length / HoursPerDay + 1;
        var today = Time.Now.Date;
        var day = previous.FinishTime.Date;
        if ((today - day).TotalDays > daysRunning)
            day = today.AddDays(-daysRunning);

        while (true)
        {
            var start = LocalClock.At(day.AddHours(hour));
            if (start >= previous.FinishTime && LocalClock.AddHours(start, length) > now)
                return start;
            day = day.AddDays(1);
        }
    }

    private int Remote(ERemoteConfigKey key) => _remoteConfigController.GetInt(key);
}
