/*
 * Reports level starts and finishes, and adds level details to other features' events just before
 * they are sent. GameController records the level with game_level_set; from then on, an event
 * listed in s_eventsWithLevel gets that level's details in OnPrepareSendEvent. Starts and finishes
 * take their level as an argument instead. Initialize and Dispose add and remove the subscription
 * to the bridge.
 */
using static Tamsolt.Project.Services.EAnalyticsEvent;

namespace Tamsolt.Project.Game;

/// <summary>
/// Reports the start and end of levels, and tells some of the other features' events which level they happened in.
/// </summary>
public class GameAnalyticsController : LevelAnalyticsController<GameAnalyticsController>
{
    /// <summary>
    /// An event that is missing here goes out without the current level. level_start and
    /// level_finish need no entry, since they are sent with a level of their own.
    /// </summary>
    private static readonly HashSet<EAnalyticsEvent> s_eventsWithLevel =
    [
        app_rate_us_show, app_rate_us_show_native, app_rate_us_skip, app_rate_us_rate, rate_us,
        ads_interstitial_start, ads_interstitial_show, ads_interstitial_complete,
        ads_rewarded_start, ads_rewarded_show, ads_rewarded_complete, ads_rewarded_skip, video_ads_watch,
        game_hint_add, game_hint_use,
        game_daily_event_start, game_daily_event_complete, game_daily_event_finish, game_daily_event_show,
    ];

    /// <summary>
    /// While this is null, the listed events are still sent, but without level details.
    /// </summary>
    private ILevelData? _currentLevelData;

    public ILevelStageData? CurrentStageData { get; private set; }

    public static void AddLevelData(IAnalyticsEventData eventData, ILevelData? levelData) =>
        AddLevelData(eventData.Data, levelData);

    /// <summary>The one place where a level is described to analytics. A null level adds nothing.</summary>
    public static void AddLevelData(Dictionary<EAnalyticsParameter, object?> data, ILevelData? levelData)
    {
        if (levelData is null)
            return;

        // Indexes count from 0 and reports from 1: the first level on its first pass is sent as
        // level_number 1 and level_loop 1.
        data[EAnalyticsParameter.level_number] = levelData.GetLevelIndex + 1;
        // A name such as "Red Fox" is sent as "Red_Fox".
        data[EAnalyticsParameter.level_name] = levelData.GetName.Replace(' ', '_');
        // Null asks for the count that is kept for no particular level. GameController raises it
        // before it calls level_start, so the play being reported is already in it.
        data[EAnalyticsParameter.level_count] = GameProgressController.Instance.GetStartedLevels(null);
        data[EAnalyticsParameter.level_loop] = levelData.GetIterationIndex + 1;
        data[EAnalyticsParameter.level_random] = levelData.IsRandomized;
        data[EAnalyticsParameter.level_type] = levelData.GetLevelType.ToString();
        data[EAnalyticsParameter.game_mode] = levelData.GetGameType.ToString();
    }

    public override void Initialize()
    {
        base.Initialize();
        _analyticsBridge?.onPrepareSendEvent += OnPrepareSendEvent;
    }

    public override void Dispose()
    {
        base.Dispose();
        _analyticsBridge?.onPrepareSendEvent -= OnPrepareSendEvent;
    }

    /// <summary>Sends nothing. Null on the home screen.</summary>
    public void game_level_set(ILevelData? levelData) => _currentLevelData = levelData;

    public void game_level_stage_set(ILevelStageData? stageData) => CurrentStageData = stageData;

    /// <summary>
    /// A restart or a close is sent as level_finish and differs from a win or a loss only in its
    /// result.
    /// </summary>
    public void game_level_restart(ILevelData levelData, int levelTime) =>
        level_finish(levelData, levelTime, EGameResult.RESTART);

    public void game_level_close(ILevelData levelData, int levelTime) => level_finish(levelData, levelTime, EGameResult.CLOSE);

    public void level_start(ILevelData levelData) => SendLevelEvent(EAnalyticsEvent.level_start, levelData);

    public void level_finish(ILevelData levelData, int levelTime, EGameResult result) => SendLevelEvent(
        EAnalyticsEvent.level_finish,
        levelData,
        (EAnalyticsParameter.time, levelTime),
        (EAnalyticsParameter.result, result.ToString()));

    private void OnPrepareSendEvent(IAnalyticsEventData eventData)
    {
        if (s_eventsWithLevel.Contains(eventData.Event))
            AddCurrentLevelData(eventData);
    }

    private void AddCurrentLevelData(IAnalyticsEventData eventData) => AddLevelData(eventData, _currentLevelData);
}
