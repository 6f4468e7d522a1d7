namespace Tamsolt.Project.Epic;

public sealed class EpicColoringAnalyticsController : AnalyticsController<EpicColoringAnalyticsController>
{
    public void game_epic_coloring_level_start(ILevelConfig levelConfig) =>
        SendEvent(CreateEventData(EAnalyticsEvent.game_epic_coloring_level_start, levelConfig));

    public void game_epic_coloring_level_complete(ILevelConfig levelConfig, int levelTime) =>
        SendEvent(EAnalyticsEvent.game_epic_coloring_level_complete, levelConfig, EAnalyticsParameter.time, levelTime);

    public void game_epic_coloring_level_progress(ILevelConfig levelConfig, int progress) =>
        SendEvent(EAnalyticsEvent.game_epic_coloring_level_progress, levelConfig, EAnalyticsParameter.progress, progress);

    private void SendEvent(EAnalyticsEvent analyticsEvent, ILevelConfig levelConfig, EAnalyticsParameter parameter, int value)
    {
        var eventData = CreateEventData(analyticsEvent, levelConfig);
        eventData.Data[parameter] = value;
        SendEvent(eventData);
    }

    private IAnalyticsEventData CreateEventData(EAnalyticsEvent analyticsEvent, ILevelConfig levelConfig)
    {
        var eventData = CreateEventData(analyticsEvent);
        GameAnalyticsController.AddLevelData(eventData, levelConfig);
        return eventData;
    }
}
