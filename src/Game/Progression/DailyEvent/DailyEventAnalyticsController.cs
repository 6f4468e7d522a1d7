using static Tamsolt.Project.Services.EAnalyticsParameter;

namespace Tamsolt.Project.Progression;

/// <summary>Events are numbered from 0 here, levels from 1.</summary>
public class DailyEventAnalyticsController : AnalyticsController<DailyEventAnalyticsController>
{
    public void game_daily_event_start(int eventIndex) => SendEvent(EAnalyticsEvent.game_daily_event_start, (event_number, eventIndex));

    public void game_daily_event_complete(int eventIndex) =>
        SendEvent(EAnalyticsEvent.game_daily_event_complete, (event_number, eventIndex));

    public void game_daily_event_finish(int eventIndex, bool isCompleted) =>
        SendEvent(EAnalyticsEvent.game_daily_event_finish, (event_number, eventIndex), (completed, isCompleted));

    public void game_daily_event_show(int eventIndex) => SendEvent(EAnalyticsEvent.game_daily_event_show, (event_number, eventIndex));

    public void game_daily_event_play(int eventIndex, int levelIndex) =>
        SendEvent(EAnalyticsEvent.game_daily_event_play, (event_number, eventIndex), (level_number, levelIndex + 1));
}
