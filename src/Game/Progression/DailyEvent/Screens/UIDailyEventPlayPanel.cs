/*
 * Runs the entry to the daily event: it takes its look from the controller's current event, counts
 * down to that event's start or end, and answers a click. CheckScreenState settles the item and
 * whether the entry is wanted, and OnBeforeShow starts the countdown for that item. While the
 * entry is visible, both the controller's event and the end of a countdown can lead to
 * OnSetDailyEventItem, which renews the look and the countdown. At most one countdown is kept, in
 * _timerRoutine.
 */
using System.Globalization;

namespace Tamsolt.Project.Progression;

/// <summary>The daily event's entry, with its countdown.</summary>
public sealed partial class UIDailyEventPlayPanel(UIBaseScreen connectedScreen, UIMiniMessagePanel messagePanel)
    : UIBaseModePlayPanel(connectedScreen, messagePanel)
{
    private const string TimerFormat = "{0:D2}:{1:D2}:{2:D2}";

    [Inject] private readonly DailyEventController _dailyEventController = null!;
    [Inject] private readonly DailyEventsConfigs _dailyEventsConfigs = null!;
    [Inject] private readonly UIDailyEventCompleteScreen _dailyEventCompleteScreen = null!;

    private readonly bool _enableIconAnimation = true;

    private SceneObject[] _completedObjects = [];
    private Image _iconImage = null!;
    private SceneObject _timerPanel = null!;
    private Label _timerText = null!;
    private Transform _iconContainerRectTransform = null!;
    private DailyEventItem? _eventItem;
    private bool _isEnableMode;
    private bool _isAvailableMode;
    private Routine? _timerRoutine;

    public bool EnableIconAnimation { init => _enableIconAnimation = value; }

    /// <summary>
    /// CheckScreenState sets both flags; OnSetDailyEventItem renews the availability alone.
    /// </summary>
    protected override bool IsWanted => _isEnableMode && _isAvailableMode;

    [Inject]
    public void Initialize(DailyEventController controller) => controller.onSetDailyEventItem += OnSetDailyEventItem;

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        SetDailyEventTimer(_eventItem);
    }

    protected override void OnAfterHide()
    {
        StopTimerRoutine();
        base.OnAfterHide();
    }

    protected override void CheckScreenState()
    {
        // This check comes first because it may replace the event that the next line reads.
        _dailyEventController.CheckNewDailyEvent();
        _isAvailableMode = SetDailyEventItem(_dailyEventController.CurrentDailyEventItem);
        _isEnableMode = _dailyEventController.IsEnable();
    }

    /// <summary>
    /// The order of the cases matters. A waiting reward goes first and does not depend on the
    /// window, so it can be claimed after the event's time is over. At the last case the item is
    /// either complete and collected, or outside its window.
    /// </summary>
    protected override void OnPlayButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);

        // A complete event has no level left whose finish screen could offer its reward again.
        if (_eventItem is { IsRewardWaiting: true })
            _dailyEventCompleteScreen.DoShow(_eventItem);
        else if (_eventItem is { IsPlayable: true })
            _gameController.PlayLevelsContainer(EGameType.DAILY_EVENT, active: false);
        else if (_eventItem is null)
            ShowUnavailableMessage(GetUnavailableText());
        else
            ShowUnavailableMessage(_eventItem.IsComplete ? _messageCompleted : _messageInactive);
    }

    /// <summary>A new or renewed event, or one that has begun: a widget on show takes its look and counts down to it.</summary>
    private void OnSetDailyEventItem(DailyEventItem? item)
    {
        // A hidden entry can ignore the news, since CheckScreenState reads the current event anew.
        if (!IsVisible)
            return;

        _isAvailableMode = SetDailyEventItem(item);
        if (_isAvailableMode)
            SetDailyEventTimer(item);
        else
            Hide(force: true);
    }

    /// <summary>Says whether there is anything to show.</summary>
    private bool SetDailyEventItem(DailyEventItem? item)
    {
        // The item is stored even when the answer is false, and the old item's countdown stops in
        // either case.
        _eventItem = item;
        StopTimerRoutine();
        var isPlayable = item is { IsPlayable: true };
        // There is nothing to show without an event while the mode is not enabled, or without a
        // playable one if the entry is set to appear only then. Otherwise a null item still shows,
        // at rest, and a click on it names the rank needed.
        if ((item is null && !_dailyEventController.IsEnable()) || (_showOnlyIfAvailable && !isPlayable))
            return false;

        SetDailyEventIcon(item);
        SetDailyEventInfo(item);
        SetDailyEventAnimation(isPlayable);
        return true;
    }

    /// <summary>
    /// Without an event this takes the inactive icon for index 0.
    /// </summary>
    private void SetDailyEventIcon(DailyEventItem? item) =>
        _iconImage.SetSprite(_dailyEventsConfigs.GetEventIcon(item?.Index ?? 0, active: item is { IsPlayable: true }));

    private void SetDailyEventInfo(DailyEventItem? item) => SetState(item is { IsPlayable: true }, item is { IsComplete: true });

    private void SetState(bool isPlayable, bool isComplete)
    {
        SetState(isPlayable);
        _completedObjects.SetObjectsState(isComplete);
    }

    private void SetDailyEventAnimation(bool isPlayable)
    {
        // Rocking can stop at any angle, so the icon is first set upright.
        _iconContainerRectTransform.LocalRotation = 0;
        _iconAnimator.Enabled = _enableIconAnimation && isPlayable;
    }

    private string GetUnavailableText() =>
        _playerExpLevelsDataConfigs.FillRank(_unavailableMessage, _dailyEventController.GetUnlockExpLevelNumber());

    private void SetDailyEventTimer(DailyEventItem? item)
    {
        StopTimerRoutine();
        _timerPanel.SetActive(item is not null);
        // Inside the window the target is the end, before it the start. Once the window is over
        // the target is a start long past, so the countdown ends at once and OnTimerEnd looks for
        // a new event.
        if (item is not null)
            StartTimerRoutine(item.IsActive ? item.FinishTime : item.StartTime);
    }

    private void StartTimerRoutine(DateTimeOffset target) => _timerRoutine = StartRoutine(TimerRoutine(target, OnTimerEnd));

    /// <summary>An event that has ended is replaced; one that was waiting has begun, and now counts down to its end.</summary>
    private void OnTimerEnd()
    {
        // Dropped first, because OnSetDailyEventItem stops whatever routine is stored, and that
        // would be the one now making this call.
        _timerRoutine = null;
        // The finish time is excluded here, though IsActive includes it. At that exact moment a
        // new countdown would have no time left and would come straight back here.
        if (!_dailyEventController.CheckNewDailyEvent()
            && _eventItem is { } item && item.StartTime <= Time.Clock.GetUtcNow() && Time.Clock.GetUtcNow() < item.FinishTime)
            OnSetDailyEventItem(item);
    }

    private void StopTimerRoutine()
    {
        _timerRoutine?.Stop();
        _timerRoutine = null;
    }

    private IEnumerator<Wait> TimerRoutine(DateTimeOffset target, Action callback)
    {
        // Whole seconds left are 0 or more inside the loop, so -1 makes the first pass write the
        // text.
        var shown = -1L;
        // The time left is read from the clock on each pass rather than counted down, so slow
        // frames add no drift.
        while (target - Time.Clock.GetUtcNow() is { Ticks: > 0 } left)
        {
            // Hours come from the whole span, as left.Hours would drop full days: 1 day and 2
            // hours reads 26:00:00. The text is rewritten when the whole second changes, not on
            // every frame.
            var (seconds, hours) = (left.Ticks / TimeSpan.TicksPerSecond, left.Ticks / TimeSpan.TicksPerHour);
            if (seconds != shown)
                _timerText.Text = string.Format(CultureInfo.InvariantCulture, TimerFormat, hours, left.Minutes, left.Seconds);
            shown = seconds;
            yield return Wait.Frame;
        }

        callback();
    }
}
