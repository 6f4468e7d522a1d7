/*
 * Checks whether an interstitial, a banner or the rating prompt may appear, and shows it if so.
 * The controllers behind them are optional, and without them the banner and rating checks answer
 * false. Level changes and freshly loaded banners both lead to CheckAndShowBanner, which brings
 * the banner into line with its conditions.
 */
namespace Tamsolt.Project.Game;

// The points of play at which ads and the rating prompt may come. Ads go by the progress in the simple mode.
public partial class GameController
{
    [Inject(Optional = true)] private readonly IAdsController? _adsController = null;
    [Inject(Optional = true)] private readonly IAdsConditionsController? _adsConditionsController = null;
    [Inject(Optional = true)] private readonly AppRatingConditionsController? _appRatingConditionsController = null;

    private int AdsLevelIndex => _simpleLevelsContainer.GetCurrentLevelIndex;

    public bool CheckAndShowAppRateScreen() => CheckAndShowAppRateScreen(_simpleLevelsContainer.GetCurrentLevelIndex);

    /// <summary>
    /// Goes by the index of the given level in its own mode, while the overload without arguments
    /// takes the simple mode's current index.
    /// </summary>
    public bool CheckAndShowAppRateScreen(ILevelConfig levelConfig) => CheckAndShowAppRateScreen(levelConfig.GetLevelIndex);

    public bool CheckAndShowAppRateScreen(int currentLevelIndex) =>
        _appRatingConditionsController?.ShowIfNeeded(currentLevelIndex) == true;

    public bool CheckAndShowInterstitialAd(EAdPlacement placement) =>
        InterstitialCheck.ShowIfAllowed(_adsController, _adsConditionsController, AdsLevelIndex, placement);

    /// <summary>Shows or hides the banner as its conditions say, and tells whether it is wanted.</summary>
    public bool CheckAndShowBanner(EAdPlacement placement)
    {
        // Before the ads are initialized the answer is false, whatever the level allows;
        // OnBannerLoaded asks again later.
        if (_adsController is not { IsInitialized: true } || _adsConditionsController is null)
            return false;

        var isAllowed = _adsConditionsController.CanShowBannerByLevel(AdsLevelIndex, placement, false);
        // The banner is already as wanted, so repeated calls, as on each level change, don't show
        // or hide it again.
        if (isAllowed == _adsController.IsBannerAdShowing(EAdPlacement.NONE))
            return isAllowed;

        if (isAllowed)
            _adsController.ShowBannerAd(placement);
        else
            _adsController.HideBannerAd(placement);
        return isAllowed;
    }

    private void OnAdLoaded(EAdType adType)
    {
        if (adType == EAdType.BANNER)
            OnBannerLoaded();
    }

    private void OnBannerLoaded()
    {
        // Without a controller the comparison is null == false, which is not true, so nothing
        // happens.
        if (_adsController?.IsBannerAdShowing(EAdPlacement.NONE) == false)
            CheckAndShowBanner(EAdPlacement.B_DEFAULT);
    }
}
