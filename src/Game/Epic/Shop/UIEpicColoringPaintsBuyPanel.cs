/*
 * Sells paints for stars or for an ad while a picture can be colored. Serving a level hooks up its
 * zoom and opens the panel, and each showing refreshes the offers and then the pulse. Changes in
 * stars renew the offer, and changes in paints can bring the buttons back. A tap ends in
 * ClaimPaintsPack, directly inside a shared commit when paid in stars, or from the ad's callback.
 */
namespace Tamsolt.Project.Epic;

/// <summary>Sells packs of paints beside a picture that can be colored. It makes way for a player who zooms in.</summary>
public sealed partial class UIEpicColoringPaintsBuyPanel : UIBaseEpicColoringScreen
{
    [Inject] private readonly PlayerStarsController _playerStarsController = null!;
    [Inject] private readonly EpicColoringConfigs _epicColoringConfigs = null!;
    [Inject] private readonly EpicColoringPaintsController _coloringPaintsController = null!;
    [Inject] private readonly UIEpicColoringPaintsPanel _epicColoringPaintsPanel = null!;
    [Inject] private readonly UIMessagePopupScreen _messagePopupScreen = null!;

    /// <summary>
    /// The gap between the two thresholds prevents flicker: at a zoom of 0.12 the buttons stay as
    /// they are, shown or hidden; they go above 0.15 and return below 0.1.
    /// </summary>
    private readonly float _zoomHide = 0.15f;
    private readonly float _zoomShow = 0.1f;

    private UIEpicColoringPaintsBuyButtonsPanel _buyButtonsPanel = null!;
    private UIMiniMessagePanel _messagePanel = null!;
    private UIEpicColoringFreeStarsPanel _freeStarsPanel = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _buyButtonsPanel.onGetPaintsButtonClick += OnGetPaintsButtonClick;
    }

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        // An item of another type gives null, and then the zoom isn't followed.
        OnColoringLevelZoomControlSet((levelItem as ColoringLevelItem)?.GetColoringLevelZoomControl);
        ShowWhileColorable(levelItem);
    }

    protected override void OnSetScaleFactorCallback(float zoomFactor) => CheckPanelVisibleByZoom(zoomFactor);

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _messagePanel.Hide();
        _freeStarsPanel.Hide();
        // The order matters: choosing the button stops the pulses, and the pulse check needs the
        // buttons panel already visible, so it comes last.
        ShowOffers();
        CheckBuyButtons();
        CheckPulseAnimation();
    }

    protected override void OnBeforeHide()
    {
        _buyButtonsPanel.DoHide();
        _freeStarsPanel.DoHide();
        base.OnBeforeHide();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        _messagePanel.Hide(force: true);
        _buyButtonsPanel.Hide(force: true);
    }

    /// <summary>
    /// Subscribes once for the panel's life, not per picture, which is why both handlers check
    /// IsVisible first.
    /// </summary>
    [Inject]
    private void Initialize(PlayerStarsController stars, EpicColoringPaintsController wallet)
    {
        stars.onStars += OnPlayerStarsChange;
        wallet.onPaints += OnEpicColoringPaintsChange;
    }

    private void OnPlayerStarsChange(int value)
    {
        if (IsVisible)
            CheckBuyButtons();
    }

    private void OnEpicColoringPaintsChange(int value)
    {
        if (!IsVisible)
            return;

        // Comes before the pulse check, which looks at whether the buttons are visible.
        CheckBuyPanelVisibleByPaints(value);
        CheckPulseAnimation();
    }

    private void CheckBuyPanelVisibleByPaints(int paintsCount)
    {
        // Running out of paint brings the offers back even if zooming in had put them away.
        if (paintsCount == 0)
            ShowOffers();
    }

    private void ShowOffers()
    {
        _buyButtonsPanel.DoShow();
        if (_freeStarsPanel.CanShow())
            _freeStarsPanel.DoShow();
    }

    private void CheckPanelVisibleByZoom(float zoomFactor)
    {
        // Zoom counts only while a picture is being colored; with none, or one at rest, the
        // buttons stay put.
        if (LevelItem is not { IsActive: true })
            return;

        if (zoomFactor < _zoomShow)
            _buyButtonsPanel.DoShow();
        else if (zoomFactor > _zoomHide && _buyButtonsPanel.IsVisible && _coloringPaintsController.IsEnoughPaints(1))
            _buyButtonsPanel.DoHide();
    }

    private void CheckPulseAnimation()
    {
        if (_buyButtonsPanel.IsVisible && _coloringPaintsController.GetCurrentPaints() == 0)
            _buyButtonsPanel.PlayPulseAnimation();
        else
            _buyButtonsPanel.StopPulseAnimation();
    }

    private void CheckBuyButtons()
    {
        var info = GetPaintsInfo();
        // The pack must allow ads and an ad must be available; either one missing leaves only
        // stars as payment.
        var isAdsAvailable = info.AvailableByAds && _coloringPaintsController.IsAdsRewardedAvailableForGetPaints();
        _buyButtonsPanel.SetAvailableBuyButtons(_playerStarsController.IsEnoughStars(info.StarsPrice), isAdsAvailable, info);
    }

    private PaintsPackInfo GetPaintsInfo() => new(
        _epicColoringConfigs.game_epic_coloring_paints_pack_size,
        _coloringPaintsController.GetPaintsPackPrice(),
        _coloringPaintsController.CanUseAdsForGetPaints(),
        _epicColoringConfigs.game_epic_coloring_paints_pack_by_ads_size);

    private void OnGetPaintsButtonClick(IEpicColoringPaintsGetButton button)
    {
        // Taken before paying, because the change in stars makes CheckBuyButtons hand out a new
        // offer. The purchase goes on with the pack that was tapped.
        var offer = button.GetPaintsPackInfo;
        if (_playerStarsController.IsEnoughStars(offer.StarsPrice))
        {
            VibrationController.Instance.Play(EVibrationType.LightImpact);
            BuyPaintsPack(button, offer);
        }
        else if (button.GetState == EEpicColoringPaintsGetButtonState.BY_ADS && PlayAdFor(button, offer))
        {
            VibrationController.Instance.Play(EVibrationType.LightImpact);
        }
        else
        {
            // Reached both when the stars fall short with no ad on offer and when the ad couldn't
            // start.
            VibrationController.Instance.Play(EVibrationType.Warning);
            ShowUnavailablePaintsPackMessage();
        }
    }

    /// <summary>
    /// Returns whether the ad began, not whether it was watched. The paints come later, through the
    /// callback, and only on success.
    /// </summary>
    private bool PlayAdFor(IEpicColoringPaintsGetButton button, IPaintsPackInfo offer)
    {
        var hasStarted = _coloringPaintsController.PlayAdsRewardedForGetPaints(success =>
        {
            if (success)
                ClaimPaintsPack(button, offer);
            else
                _messagePopupScreen.ShowMessage(EAppTextId.ERROR_SOMETHING_WRONG);
            // Renews the offers whatever the outcome, as the availability of ads may have changed;
            // the call after the request does so for the start of the ad.
            CheckBuyButtons();
        });
        CheckBuyButtons();
        return hasStarted;
    }

    /// <summary>
    /// Paying renews the offer before the purchase is counted, so an open shop raises its price one pack late. The player
    /// always pays the price shown. The stars go and the paints come in one commit, so that a quit keeps both or neither.
    /// </summary>
    private void BuyPaintsPack(IEpicColoringPaintsGetButton button, IPaintsPackInfo offer)
    {
        using (PrefsController.CommitTogether())
        {
            _playerStarsController.DecCurrentStars(offer.StarsPrice);
            ClaimPaintsPack(button, offer);
        }
    }

    private void ClaimPaintsPack(IEpicColoringPaintsGetButton button, IPaintsPackInfo offer)
    {
        var isByAds = button.GetState == EEpicColoringPaintsGetButtonState.BY_ADS;
        // Only packs paid in stars count as purchases; those earned by an ad leave the count
        // alone.
        if (!isByAds)
            _coloringPaintsController.IncPaintsPurchases();

        // The tapped button's state decides the amount: with packs of 10 for stars and 3 for an
        // ad, a BY_ADS button gives 3.
        var amount = isByAds ? offer.PaintsCountByAds : offer.PaintsCount;
        _coloringPaintsController.IncCurrentPaints(amount);
        // The wallet is already credited here, so the flight from the button's icon is only for
        // show.
        _epicColoringPaintsPanel.PlayStars(amount, button.GetPaintsTargetPoint);
    }

    private void ShowUnavailablePaintsPackMessage() => ShowUnavailableMessage(_starsNotEnoughText);

    private void ShowUnavailableMessage(string messageText) => _messagePanel.DoShow(messageText);
}
