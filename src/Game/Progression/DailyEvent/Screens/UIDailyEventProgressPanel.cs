/*
 * Plays the event's progress in two passes over the same marks. ShowPreviousProgress draws them as
 * they stood one level earlier, PlayProgress then moves them to the present state, and OfferReward
 * hands over the complete screen if a reward waits. Window decides which level each mark stands
 * for, so both passes agree as long as the item's counts stay the same between them.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The finish screen's event step: a window of marks that begins at the level just won.</summary>
public sealed partial class UIDailyEventProgressPanel : UIBaseRewardsStepPanel
{
    private const float MarkTime = 0.5f;

    [Inject] private readonly GameController _gameController = null!;
    [Inject] private readonly DailyEventController _dailyEventController = null!;
    [Inject] private readonly DailyEventsConfigs _dailyEventsConfigs = null!;
    [Inject] private readonly UIDailyEventCompleteScreen _dailyEventCompleteScreen = null!;

    private UIDailyEventProgressLevelItem[] _levelItems = [];
    private SceneObject _giftPanel = null!;

    [Inject]
    public void Initialize(DailyEventController controller) => controller.onSetDailyEventItem += OnSetDailyEventItem;

    protected override bool ShowPreviousProgress()
    {
        // Runs before the item is read, so that the state drawn is the one the check leaves
        // behind.
        _dailyEventController.CheckNewDailyEvent();
        return SetDailyEventItem(_dailyEventController.CurrentDailyEventItem);
    }

    protected override void PlayProgress(Action callback)
    {
        // Without an event there is nothing to play, but the callback must still run or the caller
        // would wait for good.
        if (_dailyEventController.CurrentDailyEventItem is { } item)
            UpdateDailyEventItem(item, callback);
        else
            callback();
    }

    protected override IBaseScreen? OfferReward()
    {
        if (_gameController.GameType != EGameType.DAILY_EVENT
            || _dailyEventController.CurrentDailyEventItem is not { IsRewardWaiting: true } item)
            return null;

        _dailyEventCompleteScreen.DoShow(item);
        return _dailyEventCompleteScreen;
    }

    private void OnSetDailyEventItem(DailyEventItem? item)
    {
        // A change matters only while the strip is in view; if the event is gone, the strip is
        // forced shut.
        if (SceneObject.ActiveInHierarchy && !SetDailyEventItem(item))
            Hide(force: true);
    }

    private bool SetDailyEventItem(DailyEventItem? item)
    {
        if (item is null)
            return false;

        SetDailyEventState(item);
        SetDailyEventLevelItems(item);
        // One level back: with 4 levels completed, level 3 is still drawn as current, ready for
        // PlayProgress to complete it.
        SetDailyEventLevelItemsStates(item, corrector: -1);
        return true;
    }

    private void UpdateDailyEventItem(DailyEventItem item, Action callback) =>
        DoSetDailyEventLevelItemsStates(item, corrector: 0, callback);

    private void SetDailyEventState(DailyEventItem item) => _giftPanel.SetActive(!item.IsComplete);

    private void SetDailyEventLevelItems(DailyEventItem item)
    {
        foreach (var (mark, level) in Window(item))
            mark.SetItem(level, _dailyEventsConfigs.GetEventIcon(item.Index, active: level <= item.LevelsCompleted));
    }

    private void SetDailyEventLevelItemsStates(DailyEventItem item, int corrector)
    {
        var next = item.LevelsCompleted + corrector;
        foreach (var (mark, level) in Window(item))
            mark.SetState(completed: level < next, current: level == next);
    }

    /// <summary>From the level just won onwards, each mark takes its new look after the one before.</summary>
    private void DoSetDailyEventLevelItemsStates(DailyEventItem item, int corrector, Action callback)
    {
        var won = item.LevelsCompleted + corrector;
        // Counts only marks that pass the filter, so the first to change starts without delay.
        // With 9 of 10 completed, levels 8 and 9 start at 0 and 0.5 seconds.
        var turn = 0;
        Callbacks.WhenAll(
            Window(item).Where(slot => slot.Level >= won - 1),
            (slot, done) => slot.Mark.SetState(slot.Level < won, slot.Level == won, MarkTime, turn++ * MarkTime, done),
            callback);
    }

    private IEnumerable<(UIDailyEventProgressLevelItem Mark, int Level)> Window(DailyEventItem item)
    {
        // Levels count from zero, so the one just won is LevelsCompleted - 1. With 4 of 10
        // completed the marks show 3 to 7; with 9 they stop at 5 to 9, so as not to run past the
        // end. The outer Max covers an event with no level completed.
        var first = Math.Max(0, Math.Min(item.LevelsCompleted - 1, item.LevelsCount - _levelItems.Length));
        return _levelItems.Select((mark, index) => (mark, first + index));
    }
}
