/*
 * Runs a reward claim from opening to closing. Before each show it decides between a plain collect
 * button and an ad offer with a skip button. Every path to payment ends in ClaimRewards, with a
 * factor of 1 for a plain collect or the offered factor after a completed ad. The panel then pays
 * and its callback hides the screen, while a failed ad pays nothing and enables the buttons again.
 */
namespace Tamsolt.Project.Progression;

/// <summary>
/// Hands out what its present panel shows, and offers to multiply the stars for a rewarded ad. It closes only by being
/// claimed. A subclass fills the panel before the screen shows.
/// </summary>
public abstract partial class UIBaseRewardsClaimScreen : UIBaseScreen
{
    protected UIBasePresentRewardsPanel _presentRewardsPanel = null!;

    [Inject] private readonly IAdsController _adsController = null!;
    [Inject] private readonly UIMessagePopupScreen _messagePopupScreen = null!;

    private readonly float _skipButtonShowDelay = 1;
    private Button _collectButton = null!;
    private Button _collectByAdsButton = null!;
    private Button _skipAdsButton = null!;
    private Label _starsAfterFactorCountText = null!;
    private Label _factorText = null!;
    /// <summary>
    /// Read from AdsFactor once for each show, so that the factor paid after the ad is the one the
    /// badge promised.
    /// </summary>
    private int _offeredFactor;

    protected abstract EAdPlacement AdPlacement { get; }

    protected abstract int AdsFactor { get; }

    /// <summary>
    /// Records that the reward is gone. It is saved in one commit with the payment, so that a quit can neither come
    /// between the two nor wait for the stars' flight.
    /// </summary>
    protected virtual void SetRewardsAsCollected() { }

    protected override void OnFirstFrame()
    {
        _collectButton.onClick += OnCollectButtonClick;
        _collectByAdsButton.onClick += OnCollectByAdsButtonClick;
        _skipAdsButton.onClick += OnSkipAdsButtonClick;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        // Must come before the animation, which looks at whether the skip button has just been
        // made active.
        CheckRewardsButtons();
        PlaySkipButtonAnimation();
    }

    protected override void SetButtonsState(bool value) =>
        _collectButton.Interactable = _collectByAdsButton.Interactable = _skipAdsButton.Interactable = value;

    private void CheckRewardsButtons()
    {
        _offeredFactor = AdsFactor;
        // An ad is offered only if it would gain something: a factor of 1 or zero stars leaves
        // just the plain collect button. With a factor of 3 and 20 stars, the badge reads X3 and
        // the button shows 60.
        var hasOffer = _offeredFactor > 1 && _presentRewardsPanel.Stars > 0 && IsAdsRewardedAvailable();
        _factorText.Text = FormattableString.Invariant($"X{_offeredFactor}");
        _starsAfterFactorCountText.SetNumber(Saturating.Multiply(_offeredFactor, _presentRewardsPanel.Stars));
        _collectByAdsButton.SceneObject.SetActive(hasOffer);
        _skipAdsButton.SceneObject.SetActive(hasOffer);
        _collectButton.SceneObject.SetActive(!hasOffer);
    }

    private void OnCollectButtonClick()
    {
        AcceptClick();
        ClaimRewards(1);
    }

    private void OnSkipAdsButtonClick() => OnCollectButtonClick();

    private void OnCollectByAdsButtonClick()
    {
        AcceptClick();
        if (!PlayAdsRewarded(OnAdEnded))
            OfferAgain(EAppTextId.ADS_VIDEO_NOT_AVAILABLE);
    }

    private void OnAdEnded(bool success)
    {
        if (success)
            ClaimRewards(_offeredFactor);
        else
            OfferAgain(EAppTextId.ERROR_SOMETHING_WRONG);
    }

    /// <summary>
    /// Disabling all three buttons at once keeps a second tap from claiming again while the ad or
    /// the stars' flight is running.
    /// </summary>
    private void AcceptClick()
    {
        SetButtonsState(false);
        VibrationController.Instance.Play(EVibrationType.LightImpact);
    }

    private void OfferAgain(EAppTextId reason)
    {
        _messagePopupScreen.ShowMessage(reason);
        SetButtonsState(true);
    }

    private void ClaimRewards(int factor)
    {
        // The scope ends when the panel's call returns, not when the stars land. The hide callback
        // runs inside it if there are no stars to fly.
        using (PrefsController.CommitTogether())
        {
            SetRewardsAsCollected();
            _presentRewardsPanel.ClaimRewards(factor, () => DoHide());
        }
    }

    private bool IsAdsRewardedAvailable() => _adsController.IsRewardedAdReady(AdPlacement);

    /// <summary>
    /// Any result other than COMPLETED reaches the callback as false, so it earns no multiplied
    /// reward.
    /// </summary>
    private bool PlayAdsRewarded(Action<bool> callback) =>
        _adsController.ShowRewardedAd(AdPlacement, result => callback(result == EAdResult.COMPLETED));

    private void PlaySkipButtonAnimation()
    {
        if (_skipAdsButton.SceneObject.ActiveInHierarchy)
            _skipAdsButton.Pulse.PlayAfter(_skipButtonShowDelay);
    }
}
