/*
 * Presents earned gifts for claiming. The caller passes the amounts to DoShow, which fills the
 * rewards panel before it opens the screen; collecting them makes the controller take the offered
 * gifts off the saved counters.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIFreeGiftCompleteScreen : UIBaseRewardsClaimScreen
{
    [Inject] private readonly FreeGiftConfigs _freeGiftConfigs = null!;
    [Inject] private readonly FreeHintsGiftController _freeHintsGiftController = null!;

    private UIHintFreeGiftCompleteProgressPanel _progressPanel = null!;

    protected override EAdPlacement AdPlacement => EAdPlacement.R_FREE_GIFT_REWARDS_FACTOR;

    protected override int AdsFactor => _freeGiftConfigs.game_hint_free_reward_ads_factor;

    public void DoShow(int rewardsHints, int rewardsStars, bool force = false, Action? callback = null)
    {
        _presentRewardsPanel.Show(rewardsHints, rewardsStars);
        DoShow(force, callback);
    }

    protected override void SetRewardsAsCollected() => _freeHintsGiftController.ResetAvailableFreeHints();

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        // Shown anew each time, so that its dots follow the goal of the present offer.
        _progressPanel.Show(force: true);
    }
}
