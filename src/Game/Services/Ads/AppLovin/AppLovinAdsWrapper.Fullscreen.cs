namespace Tamsolt.Project.Services;

// Both units are kept loaded: again at once after a show, and after a growing delay when a load has failed.
public sealed partial class AppLovinAdsWrapper
{
    private AppLovinFullscreenUnit? _interstitial;
    private AppLovinFullscreenUnit? _rewarded;
    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    private EAdPlacement _currentInterstitialPlacement;
    private EAdPlacement _currentRewardedPlacement;

    public override bool IsInterstitialReady(EAdPlacement placement) => _interstitial is { IsReady: true };

    public override bool ShowInterstitial(EAdPlacement placement)
    {
        _currentInterstitialPlacement = placement;
        return _interstitial?.Show() ?? false;
    }

    public override bool IsRewardedAdReady(EAdPlacement placement) => _rewarded is { IsReady: true };

    public override bool ShowRewardedAd(EAdPlacement placement)
    {
        _currentRewardedPlacement = placement;
        return _rewarded?.Show() ?? false;
    }

    private void InitializeInterstitialAds()
    {
        if (!CheckEnabled(_adsWrapperConfigs.IsInterstitialAdEnable, nameof(InitializeInterstitialAds)))
            return;

        var unit = new AdUnit(EAdType.INTERSTITIAL, _adsWrapperConfigs.GetInterstitialAdUnitId);
        _interstitial = new AppLovinFullscreenUnit(_service, unit, OnInterstitialReport);
        LoadInterstitial();
    }

    private void LoadInterstitial() => _interstitial?.Load();

    private void OnInterstitialReport(AdReport report)
    {
        switch (report.Kind)
        {
            case EAdReport.LOADED:
                _interstitialRetryAttempt = 0;
                OnInterstitialLoaded();
                break;
            case EAdReport.LOAD_FAILED:
                _interstitial?.Retry(++_interstitialRetryAttempt, LoadInterstitial);
                OnInterstitialLoadFailed(GetError(report));
                break;
            case EAdReport.DISPLAYED:
                OnInterstitialDisplayed(_currentInterstitialPlacement);
                break;
            case EAdReport.DISPLAY_FAILED:
                LoadInterstitial();
                OnInterstitialDisplayFailed(_currentInterstitialPlacement, GetError(report));
                break;
            case EAdReport.CLICKED:
                OnInterstitialClicked(_currentInterstitialPlacement);
                break;
            case EAdReport.HIDDEN:
                LoadInterstitial();
                OnInterstitialClosed(_currentInterstitialPlacement);
                break;
        }
    }

    private void InitializeRewardedAds()
    {
        if (!CheckEnabled(_adsWrapperConfigs.IsRewardedAdEnable, nameof(InitializeRewardedAds)))
            return;

        var unit = new AdUnit(EAdType.REWARDED, _adsWrapperConfigs.GetRewardedAdUnitId);
        _rewarded = new AppLovinFullscreenUnit(_service, unit, OnRewardedReport);
        LoadRewardedAd();
    }

    private void LoadRewardedAd() => _rewarded?.Load();

    private void OnRewardedReport(AdReport report)
    {
        switch (report.Kind)
        {
            case EAdReport.LOADED:
                _rewardedRetryAttempt = 0;
                OnRewardedLoaded();
                break;
            case EAdReport.LOAD_FAILED:
                _rewarded?.Retry(++_rewardedRetryAttempt, LoadRewardedAd);
                OnRewardedLoadFailed(GetError(report));
                break;
            case EAdReport.DISPLAYED:
                OnRewardedDisplayed(_currentRewardedPlacement);
                break;
            case EAdReport.DISPLAY_FAILED:
                LoadRewardedAd();
                OnRewardedDisplayFailed(_currentRewardedPlacement, GetError(report));
                break;
            case EAdReport.CLICKED:
                OnRewardedClicked(_currentRewardedPlacement);
                break;
            case EAdReport.REWARDED:
                OnRewardedCompleted(_currentRewardedPlacement, report.Reward.Amount);
                break;
            case EAdReport.HIDDEN:
                LoadRewardedAd();
                OnRewardedClosed(_currentRewardedPlacement);
                break;
        }
    }
}
