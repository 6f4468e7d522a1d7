/*
 * Creates the AppLovin banner, shows and hides it, and translates the service's reports about it.
 * InitializeBannerAds has to succeed first, because showing and hiding are refused while there is
 * no banner unit. The visible flag and the placement change together, and only in ShowBannerAd and
 * HideBannerAd; reports read the placement but never change it.
 */
namespace Tamsolt.Project.Services;

// The service loads and refreshes the banner; only whether it shows, and for which placement, is kept here.
public sealed partial class AppLovinAdsWrapper
{
    private AdUnit? _banner;
    /// <summary>
    /// Meaningful only while the banner shows; hiding resets it to NONE.
    /// </summary>
    private EAdPlacement _currentBannerPlacement;
    private bool _isBannerShowing;

    /// <summary>
    /// NONE asks whether a banner shows for any placement.
    /// </summary>
    public override bool IsBannerAdShowing(EAdPlacement placement) =>
        _isBannerShowing && (placement == EAdPlacement.NONE || placement == _currentBannerPlacement);

    public override bool ShowBannerAd(EAdPlacement placement)
    {
        // There is one banner, so a second show is refused, even for another placement, until the
        // first is hidden.
        if (_isBannerShowing || _banner is not { } banner)
            return false;

        Log.Info($"AppLovinAdsWrapper -> ShowBanner -> adUnitId = {banner.Id}");
        // The state changes only after a successful call, so a failed show can be tried again.
        if (!Log.Try(() => _service.Show(banner)))
            return false;

        (_isBannerShowing, _currentBannerPlacement) = (true, placement);
        OnBannerAdShowing(placement, true);
        return true;
    }

    public override bool HideBannerAd(EAdPlacement placement)
    {
        // A hide that names another placement is refused, so one screen cannot remove the banner
        // of another.
        if (!IsBannerAdShowing(placement) || _banner is not { } banner)
            return false;

        Log.Info($"AppLovinAdsWrapper -> HideBanner -> adUnitId = {banner.Id}");
        Log.Guard(banner, _service.HideBanner);
        // Copied before the reset, since the notification below still needs the old placement.
        var shownAt = _currentBannerPlacement;
        (_isBannerShowing, _currentBannerPlacement) = (false, EAdPlacement.NONE);
        OnBannerAdShowing(shownAt, false);
        return true;
    }

    /// <summary>
    /// Depends on the kind of device, not on whether a banner is showing.
    /// </summary>
    public override int GetBannerHeight() => AdsBanner.GetHeight(Log.Try(() => _service.IsTablet));

    private void InitializeBannerAds()
    {
        if (!CheckEnabled(_adsWrapperConfigs.IsBannerEnable, nameof(InitializeBannerAds)))
            return;

        var banner = new AdUnit(EAdType.BANNER, _adsWrapperConfigs.GetBannerAdUnitId);
        var extras = new Dictionary<string, string> { ["adaptive_banner"] = "false" };
        var options = new BannerOptions(_adsWrapperConfigs.GetBannerPosition, _adsWrapperConfigs.GetBannerBackColor, extras);
        // Kept only if the service created it; otherwise it stays null and later shows return
        // false.
        if (Log.Try(() => _service.CreateBanner(banner, options)))
            _banner = banner;
    }

    /// <summary>
    /// Loads, failures, expansions and clicks are passed on; collapses and revenue are only logged,
    /// and other kinds are ignored.
    /// </summary>
    private void OnBannerReport(AdReport report)
    {
        var id = report.Unit.Id;
        switch (report.Kind)
        {
            case EAdReport.LOADED:
                Log.Info($"AppLovinAdsWrapper -> OnBannerAdLoadedEvent -> adUnitId = {id}");
                OnBannerAdLoaded();
                break;
            case EAdReport.LOAD_FAILED:
                Log.Warning($"AppLovinAdsWrapper -> OnBannerAdLoadFailedEvent -> adUnitId = '{id}' "
                    + FormattableString.Invariant($"errorCode = '{report.ErrorCode}' message = '{report.Message}'"));
                OnBannerAdLoadFailed(GetError(report));
                break;
            case EAdReport.EXPANDED:
                Log.Info($"AppLovinAdsWrapper -> OnBannerAdExpandedEvent -> adUnitId = {id}");
                OnBannerAdExpanded();
                break;
            case EAdReport.CLICKED:
                Log.Info($"AppLovinAdsWrapper -> OnBannerAdClickedEvent -> adUnitId = {id}");
                // The placement comes from the current state, so a click reported after a hide
                // carries NONE.
                OnBannerAdClicked(_currentBannerPlacement);
                break;
            case EAdReport.COLLAPSED:
                Log.Info($"AppLovinAdsWrapper -> OnBannerAdCollapsedEvent -> adUnitId = {id}");
                break;
            case EAdReport.REVENUE_PAID:
                // Invariant formatting keeps the decimal point in any device language: 0.5 is
                // never logged as 0,5.
                Log.Info(FormattableString.Invariant(
                    $"AppLovinAdsWrapper -> OnBannerAdRevenuePaidEvent -> adUnitId = '{id}' revenue = '{report.Revenue}'"));
                break;
        }
    }
}
