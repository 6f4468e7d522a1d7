/*
 * Offers the reward of a finished event. DoShow stores the item, fills in its number and the hints
 * and stars from the remote settings, and then opens the screen. The stored item is the one that
 * SetRewardsAsCollected marks later.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIDailyEventCompleteScreen : UIBaseRewardsClaimScreen
{
    [Inject] private readonly DailyEventsConfigs _dailyEventsConfigs = null!;

    private Label _eventIndexText = null!;
    private DailyEventItem? _dailyEventItem;

    protected override EAdPlacement AdPlacement => EAdPlacement.R_DAILY_EVENT_REWARDS_FACTOR;

    protected override int AdsFactor => _dailyEventsConfigs.game_daily_event_reward_ads_factor;

    public void DoShow(DailyEventItem item, bool force = false, Action? callback = null)
    {
        SetDailyEventItem(item);
        DoShow(force, callback);
    }

    /// <summary>
    /// SetAsCollected changes nothing unless a reward is waiting, so a second call has no effect.
    /// </summary>
    protected override void SetRewardsAsCollected() => _dailyEventItem?.SetAsCollected();

    private void SetDailyEventItem(DailyEventItem item)
    {
        _dailyEventItem = item;
        SetEventIndex(item);
        _presentRewardsPanel.Show(
            _dailyEventsConfigs.game_daily_event_reward_hints, _dailyEventsConfigs.game_daily_event_reward_stars);
    }

    private void SetEventIndex(DailyEventItem item) => _eventIndexText.SetNumber(item.Index + 1);
}
