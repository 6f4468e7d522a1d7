/*
 * Gives stars for watching an ad. The owner asks CanShow before opening the panel, which doesn't
 * check for itself. A tap locks the button and requests the ad; a success adds the configured
 * stars and hides the panel, while a failure to start or to finish shows a message and unlocks the
 * button.
 */
namespace Tamsolt.Project.Epic;

/// <summary>Offers stars for a rewarded ad.</summary>
public sealed partial class UIEpicColoringFreeStarsPanel : UIBaseScreen
{
    [Inject] private readonly EpicColoringConfigs _epicColoringConfigs = null!;
    [Inject] private readonly EpicColoringPaintsController _epicColoringPaintsController = null!;
    [Inject] private readonly PlayerStarsController _playerStarsController = null!;
    [Inject] private readonly UIMessagePopupScreen _messagePopupScreen = null!;

    private Button _playAdsButton = null!;
    private Label _valueText = null!;

    /// <summary>
    /// Two separate conditions: ads may be used for stars at all, and a rewarded one is available
    /// now.
    /// </summary>
    public bool CanShow() => CanUseAds() && IsAdsRewardedAvailable();

    protected override void OnFirstFrame() => _playAdsButton.onClick += OnPlayAdsButtonClick;

    protected override void OnBeforeShow()
    {
        CheckStarsValue();
        base.OnBeforeShow();
    }

    protected override void SetButtonsState(bool value) => SetButtonsStates(value);

    private bool CanUseAds() => _epicColoringPaintsController.CanUseAdsForGetStars();

    private bool IsAdsRewardedAvailable() => _epicColoringPaintsController.IsAdsRewardedAvailableForGetStars();

    private bool PlayAdsRewarded(Action<bool> callback) => _epicColoringPaintsController.PlayAdsRewardedForGetStars(callback);

    private void SetButtonsStates(bool value) => _playAdsButton.Interactable = value;

    private void CheckStarsValue() =>
        _valueText.Text = FormattableString.Invariant($"+{_epicColoringConfigs.game_epic_coloring_paints_stars_by_ads}");

    private void OnPlayAdsButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        // Locked before the request, so that a second tap can't ask for another ad, and so that a
        // callback which comes at once can still unlock the button afterwards.
        SetButtonsStates(false);
        // False means that no ad began, so the offer is restored here.
        if (!PlayAdsRewarded(OnAdEnded))
            OfferAgain(EAppTextId.ADS_VIDEO_NOT_AVAILABLE);
    }

    private void OnAdEnded(bool success)
    {
        if (!success)
        {
            OfferAgain(EAppTextId.ERROR_SOMETHING_WRONG);
            return;
        }

        // Reads the same config value that the label shows.
        IncPlayerStars(_epicColoringConfigs.game_epic_coloring_paints_stars_by_ads);
        DoHide();
    }

    private void IncPlayerStars(int count) => _playerStarsController.IncCurrentStars(count);

    private void OfferAgain(EAppTextId reason)
    {
        _messagePopupScreen.ShowMessage(reason);
        SetButtonsStates(true);
    }
}
