/*
 * Shows the levels counted towards the next gift and opens the gift screen once one is earned.
 * CheckProgress draws the dots from the saved counters, both before the offer and after the claim.
 * Offering leaves those counters alone; they drop only when the gifts are taken.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The finish screen's gift step.</summary>
public sealed partial class UIHintFreeGiftProgressPanel : UIBaseRewardsStepPanel
{
    [Inject] private readonly UIFreeGiftCompleteScreen _hintFreeGiftScreen = null!;
    [Inject] private readonly FreeHintsGiftController _freeHintsGiftController = null!;
    [Inject] private readonly FreeHintsGiftDataController _freeHintsGiftDataController = null!;

    private UIHintFreeGiftDots _dots = null!;
    private SceneObject _completedObject = null!;

    protected override bool ShowPreviousProgress()
    {
        CheckProgress();
        return _freeHintsGiftController.IsActive;
    }

    protected override IBaseScreen? OfferReward()
    {
        _freeHintsGiftController.GetAvailableFreeHints(out var hints, out var stars);
        // Also true when no gift has been earned, in which case the reset below does nothing.
        if (hints <= 0 && stars <= 0)
        {
            // A gift worth nothing goes without a screen.
            _freeHintsGiftController.ResetAvailableFreeHints();
            return null;
        }

        _hintFreeGiftScreen.DoShow(hints, stars);
        return _hintFreeGiftScreen;
    }

    /// <summary>The dots start on the way to the next gift.</summary>
    protected override void OnRewardClaimed() => CheckProgress();

    private void CheckProgress()
    {
        var (counted, needed) = (_freeHintsGiftDataController.CompletedNumber, _freeHintsGiftDataController.NeedNumber);
        _dots.SetProgress(counted, needed);
        // With 7 levels counted and a goal of 5 the gift shows as opened. Claiming leaves 2, so it
        // closes again if the new goal is above 2.
        _completedObject.SetActive(counted >= needed);
    }
}
