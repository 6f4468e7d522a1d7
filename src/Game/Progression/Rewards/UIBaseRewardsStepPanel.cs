namespace Tamsolt.Project.Progression;

/// <summary>
/// A step of the finish screen's chain: it shows the progress that the level made, then opens a claim screen if that has
/// earned a reward. Skipping goes straight to the reward, which is checked once for each finish.
/// </summary>
public abstract class UIBaseRewardsStepPanel : UIBaseLevelFinishRewardsPanel
{
    private bool _rewardsComplete;
    private bool _checkRewards;
    private Action? _completeCallback;

    public sealed override void InitializePanel()
    {
        _rewardsComplete = _checkRewards = false;
        if (ShowPreviousProgress())
            Appear();
        else
            Hide(force: true);
    }

    public sealed override void CheckRewardsPanel(Action callback)
    {
        _completeCallback = callback;
        if (IsVisible)
            PlayProgress(CheckRewardsScreen);
        else
            OnComplete();
    }

    public sealed override void SkipRewardsPanel()
    {
        if (IsVisible && !_rewardsComplete)
            CheckRewardsScreen();
    }

    /// <summary>Sets the display to how things stood before the level, or says that the step does not apply.</summary>
    protected abstract bool ShowPreviousProgress();

    protected virtual void Appear() => Show(force: true);

    protected virtual void PlayProgress(Action callback) => callback();

    /// <summary>Opens the claim screen and returns it, if there is a reward.</summary>
    protected abstract IBaseScreen? OfferReward();

    /// <summary>Follows the claim, once the rest of the chain has been set going.</summary>
    protected virtual void OnRewardClaimed() { }

    private void CheckRewardsScreen()
    {
        if (_checkRewards)
            return;

        _checkRewards = true;
        if (OfferReward() is not { } claimScreen)
        {
            OnComplete();
            return;
        }

        claimScreen.ClearScreenCallbacks();
        claimScreen.OnAfterHideOnce(_ =>
        {
            OnComplete();
            OnRewardClaimed();
        });
    }

    private void OnComplete()
    {
        _rewardsComplete = true;
        (var callback, _completeCallback) = (_completeCallback, null);
        callback?.Invoke();
    }
}
