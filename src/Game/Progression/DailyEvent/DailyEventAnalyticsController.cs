/*
 * Sends the daily event's analytics, one method per event name. Each method pairs its arguments
 * with parameter names, which the static using brings in bare, and passes them to SendEvent, or to
 * SendLevelEvent along with the level's config. DailyEventController calls the start, complete and
 * finish methods.
 */
using static Tamsolt.Project.Services.EAnalyticsParameter;

namespace Tamsolt.Project.Progression;

/// <summary>
/// Events are numbered from 0 here, levels from 1. The three level events are reserved: nothing sends them yet.
/// </summary>
public class DailyEventAnalyticsController : LevelAnalyticsController<DailyEventAnalyticsController>
{
    public void game_daily_event_start(int eventIndex) =>
        SendEvent(EAnalyticsEvent.game_daily_event_start, (event_number, eventIndex));

    public void game_daily_event_complete(int eventIndex) =>
        SendEvent(EAnalyticsEvent.game_daily_event_complete, (event_number, eventIndex));

    /// <summary>
    /// Sent when an ended event is replaced, completed or not, so a completed event sends both this
    /// and game_daily_event_complete.
    /// </summary>
    public void game_daily_event_finish(int eventIndex, bool isCompleted) =>
        SendEvent(EAnalyticsEvent.game_daily_event_finish, (event_number, eventIndex), (completed, isCompleted));

    public void game_daily_event_show(int eventIndex) =>
        SendEvent(EAnalyticsEvent.game_daily_event_show, (event_number, eventIndex));

    /// <summary>
    /// A levelIndex of 4 goes out as 5, while the eventIndex is sent unchanged.
    /// </summary>
    public void game_daily_event_play(int eventIndex, int levelIndex) =>
        SendEvent(EAnalyticsEvent.game_daily_event_play, (event_number, eventIndex), (level_number, levelIndex + 1));

    public void game_daily_event_level_start(int eventIndex, ILevelConfig config) =>
        SendLevelEvent(EAnalyticsEvent.game_daily_event_level_start, config, (event_number, eventIndex));

    public void game_daily_event_level_complete(int eventIndex, ILevelConfig config, int levelTime) =>
        SendLevelEvent(EAnalyticsEvent.game_daily_event_level_complete, config, (time, levelTime), (event_number, eventIndex));

    public void game_daily_event_level_failed(int eventIndex, ILevelConfig config, int levelTime) =>
        SendLevelEvent(EAnalyticsEvent.game_daily_event_level_failed, config, (time, levelTime), (event_number, eventIndex));
}
