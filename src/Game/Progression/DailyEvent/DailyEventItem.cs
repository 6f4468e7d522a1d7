using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsolt.Project.Progression;

/// <summary>
/// One daily event, as it is saved. Its window begins at a moment of real time, which a change of time zone does not
/// move, and lasts its hours as the local clock counts them, so that a day with a change of summer time is one day too.
/// </summary>
public sealed class DailyEventItem : IJsonOnDeserialized
{
    [JsonInclude, JsonPropertyName("event_config"), JsonRequired] private DailyEventConfig _eventConfig;
    [JsonInclude, JsonPropertyName("index")] private int _index;
    [JsonInclude, JsonPropertyName("icon")] private string? _icon = null;
    [JsonInclude, JsonPropertyName("start_time")] private DateTimeOffset _startTime;
    [JsonInclude, JsonPropertyName("levels")] private List<string> _levels;
    [JsonInclude, JsonPropertyName("levels_completed")] private int _levelsCompleted;
    [JsonInclude, JsonPropertyName("is_complete")] private bool _isComplete;
    [JsonInclude, JsonPropertyName("is_collect")] private bool _isCollect;

    public DailyEventItem(int index, DateTimeOffset startTime, DailyEventConfig eventConfig, IEnumerable<string> levels) =>
        (_index, _startTime, _eventConfig, _levels) = (index, startTime, eventConfig, [.. levels]);

    [JsonConstructor]
    private DailyEventItem() : this(0, Time.Clock.GetLocalNow(), new DailyEventConfig(0, 0), []) { }

    public event Action<DailyEventItem>? onComplete;
    public event Action<DailyEventItem>? onCollect;

    /// <summary>The event's number, from 0; screens show one more.</summary>
    public int Index => _index;

    public string? Icon => _icon;

    public DateTimeOffset StartTime => LocalClock.ToLocal(_startTime);

    public DateTimeOffset FinishTime => LocalClock.AddHours(_startTime, _eventConfig.EventLength);

    public int LevelsCount => _levels.Count;

    public int LevelsCompleted => _levelsCompleted;

    /// <summary>Now lies inside the window, both ends included.</summary>
    public bool IsActive => Time.Clock.GetUtcNow() is var now && StartTime <= now && now <= FinishTime;

    public bool IsPlayable => IsActive && !_isComplete;

    public bool IsComplete => _isComplete;

    public bool IsCollect => _isCollect;

    public bool IsRewardWaiting => _isComplete && !_isCollect;

    public string? GetLevelId(int levelIndex) => _levels.ElementAtOrDefault(levelIndex);

    public string? GetCurrentLevelId() => GetLevelId(_levelsCompleted);

    public void AddCompletedImage(ILevelConfig levelConfig) => _levelsCompleted++;

    public void RemoveCompletedImage(ILevelConfig levelConfig) => _levelsCompleted = Math.Max(0, _levelsCompleted - 1);

    public void CheckComplete()
    {
        if (_levelsCompleted >= LevelsCount)
            SetAsComplete();
    }

    public bool SetAsComplete()
    {
        if (_isComplete)
            return false;

        _isComplete = true;
        onComplete?.Invoke(this);
        return true;
    }

    public bool SetAsCollected()
    {
        if (!IsRewardWaiting)
            return false;

        _isCollect = true;
        onCollect?.Invoke(this);
        return true;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (_index < 0 || _levelsCompleted < 0 || _levelsCompleted > LevelsCount)
            throw new JsonException("A count is out of range.");

        _startTime = StartTime;
    }
}
