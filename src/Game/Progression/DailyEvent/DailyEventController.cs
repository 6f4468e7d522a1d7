namespace Tamsolt.Project.Progression;

/// <summary>Keeps the one current daily event, and replaces it once its window has ended.</summary>
public class DailyEventController : IInitializable, IDisposable
{
    [Inject] private readonly IPlayerExpLevelsController _playerExpLevelsController = null!;
    [Inject] private readonly DailyEventsConfigs _dailyEventsConfigs = null!;
    [Inject] private readonly UIDailyEventActivationScreen _dailyEventActivationScreen = null!;
    [Inject] private readonly IAppDataController _appDataController = null!;
    [Inject] private readonly GameProgressController _gameProgressController = null!;

    private DailyEventItem? _currentDailyEventItem;
    private bool _isLoaded;

    public event Action<DailyEventItem?>? onSetDailyEventItem;

    public DailyEventItem? CurrentDailyEventItem
    {
        get
        {
            if (!_isLoaded)
            {
                _isLoaded = true;
                SetDailyEvent(LoadDailyEvent(), save: false);
            }

            return _currentDailyEventItem;
        }
    }

    private static DailyEventAnalyticsController Analytics => DailyEventAnalyticsController.Instance;

    [Inject]
    public void Initialize(IAppDataController appDataController) => appDataController.onClearData += OnClearAppData;

    public void Initialize() => CheckNewDailyEvent();

    public void Dispose() => _appDataController.onClearData -= OnClearAppData;

    public bool IsEnable() => _dailyEventsConfigs.game_daily_event_enable;

    /// <summary>Once the rank has sufficed it is never asked for again.</summary>
    public bool IsUnlocked()
    {
        if (IsEnable() && !IsActivate() && IsAvailableByExpLevels())
            SetActivate();
        return IsEnable() && IsActivate();
    }

    /// <summary>The rank that unlocks the event, from 0.</summary>
    public int GetUnlockExpLevelNumber() => Saturating.Add(_dailyEventsConfigs.game_daily_event_min_exp_level, -1);

    /// <summary>Makes the next event if one is due, and says whether it was.</summary>
    public bool CheckNewDailyEvent()
    {
        var current = CurrentDailyEventItem;
        if (!IsUnlocked() || current?.FinishTime > Time.Clock.GetUtcNow())
            return false;

        if (current is not null)
            Analytics.game_daily_event_finish(current.Index, current.IsComplete);
        var next = _dailyEventsConfigs.CreateNewDailyEventItem(current);
        SetDailyEvent(next, save: true);
        if (next is not null)
            Analytics.game_daily_event_start(next.Index);
        return true;
    }

    /// <summary>
    /// The invite is decided once, at the first call that finds an event running: the first event that the rank has just
    /// opened is made at once, so that it is told of as it opens. Only the first event gets it, and only a player who has
    /// not been into it yet.
    /// </summary>
    public bool ShowActivationScreenIfNeed()
    {
        if (PrefsController.GetBool(EPrefsKey.game_daily_event_shown_invite, false))
            return false;

        CheckNewDailyEvent();
        if (CurrentDailyEventItem is not { IsActive: true } item)
            return false;

        PrefsController.SetBool(EPrefsKey.game_daily_event_shown_invite, true, autoSave: true);
        if (item.IsComplete || item.Index > 0 || _gameProgressController.GetStartedLevels(EGameType.DAILY_EVENT) > 0)
            return false;

        _dailyEventActivationScreen.DoShow(item);
        return true;
    }

    public void SetLevelItemAsComplete(ILevelConfig levelConfig, bool isRestartedLevel)
    {
        if (isRestartedLevel || CurrentDailyEventItem is not { IsPlayable: true } item)
            return;

        item.AddCompletedImage(levelConfig);
        item.CheckComplete();
        if (!item.IsComplete)
            SaveDailyEvent(item);
    }

    public void SetLevelItemAsNotComplete(ILevelConfig levelConfig, bool isRestartedLevel)
    {
        if (CurrentDailyEventItem is { IsPlayable: true } item)
            item.RemoveCompletedImage(levelConfig);
    }

    private static bool IsActivate() => PrefsController.GetBool(EPrefsKey.game_daily_event_activate, false);

    private static void SetActivate() => PrefsController.SetBool(EPrefsKey.game_daily_event_activate, true, autoSave: true);

    private static DailyEventItem? LoadDailyEvent() => SavedRecord.Load<DailyEventItem>(EPrefsKey.game_daily_event_current);

    private static void SaveDailyEvent(DailyEventItem? item) => SavedRecord.Save(EPrefsKey.game_daily_event_current, null, item);

    private static void OnDailyEventCollect(DailyEventItem item) => SaveDailyEvent(item);

    private static void OnDailyEventComplete(DailyEventItem item)
    {
        SaveDailyEvent(item);
        Analytics.game_daily_event_complete(item.Index);
    }

    private bool IsAvailableByExpLevels() =>
        CurrentDailyEventItem is not null || _playerExpLevelsController.GetExpLevelCurrent >= GetUnlockExpLevelNumber();

    private void SetDailyEvent(DailyEventItem? eventItem, bool save)
    {
        // A reward screen may outlive its event, whose record must not come back over the next one's.
        _currentDailyEventItem?.onComplete -= OnDailyEventComplete;
        _currentDailyEventItem?.onCollect -= OnDailyEventCollect;
        _currentDailyEventItem = eventItem;
        eventItem?.onComplete += OnDailyEventComplete;
        eventItem?.onCollect += OnDailyEventCollect;
        if (save)
            SaveDailyEvent(eventItem);
        onSetDailyEventItem?.Invoke(eventItem);
    }

    private void OnClearAppData(bool prefs, bool persistent)
    {
        if (prefs)
            _currentDailyEventItem = null;
    }
}
