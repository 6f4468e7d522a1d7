namespace Tamsolt.Project.Progression;

/// <summary>
/// Serves the current event's levels. A win counts for the event alone: the main list still has that level to come.
/// </summary>
public class DailyEventLevelsContainer : BaseLevelsContainer, IDailyEventLevelsContainer
{
    [Inject] private readonly DailyEventController _dailyEventController = null!;

    public DailyEventItem? CurrentDailyEventItem => _dailyEventController.CurrentDailyEventItem;

    public override EGameType GameType => EGameType.DAILY_EVENT;

    public override int GetCurrentLevelIndex => CurrentDailyEventItem?.LevelsCompleted ?? 0;

    public override int GetLevelsCount => CurrentDailyEventItem?.LevelsCount ?? 0;

    /// <summary>The main list stands in for a level that it has lost since the event was made.</summary>
    public override ILevelConfig? GetLevelConfig(int levelIndex) => CurrentDailyEventItem?.GetLevelId(levelIndex) is [_, ..] name
        ? _levelsConfigs.GetLevelConfig(name) ?? _levelsConfigs.GetLevelConfig(GameType, levelIndex, true)
        : null;

    public override void SetLevelItemAsComplete(ILevelConfig levelConfig, bool isRestartedLevel)
    {
        _levelsConfigs.SetTutorialLevelAsComplete(levelConfig);
        _dailyEventController.SetLevelItemAsComplete(levelConfig, isRestartedLevel);
    }
}
