/*
 * Runs interstitial, rewarded and banner ads through an optional bridge, reports them to analytics
 * and freezes game time during full-screen ads. A full-screen show checks readiness, reports
 * availability and hands the ad to the bridge. The bridge's events return through the private
 * handlers, which do the analytics and time work before raising the matching public event, while
 * the final result arrives separately in the show callback. Without a bridge nothing is ready or
 * shown, except that the rewarded cheat still reports success.
 */
namespace Tamsolt.Project.Services;

public sealed class AdsController : ContainerSingleton<AdsController>, IAdsController, IDisposable
{
    [Inject] private readonly AdsCheatsView _adsCheatsView = null!;
    /// <summary>
    /// Optional: when it is null, the enable checks fail and all three kinds of ad count as
    /// disabled.
    /// </summary>
    [Inject(Optional = true)] private readonly IAdsWrapperConfigs? _adsWrapperConfigs = null;
    [Inject(Optional = true)] private readonly IAdsBridge? _adsBridge = null;
    [Inject] private readonly TimeScaleController _timeScaleController = null!;
    [Inject] private readonly AdsAnalyticsController _analytics = null!;

    /// <summary>
    /// True while this class holds the freeze, so that each Stop is matched by one Play even if
    /// events repeat or a display fails before any freeze.
    /// </summary>
    private bool _isStopTimeScale;

    /// <summary>
    /// Can be raised during Initialize, so a late subscriber should also look at IsInitialized.
    /// </summary>
    public event Action<bool>? onInitialized;
    public event Action<EAdType>? onAdLoaded;
    public event Action<EAdType, IAdsErrorData>? onAdLoadFailed;
    public event Action<EAdType, EAdPlacement>? onAdDisplayed;
    public event Action<EAdType, EAdPlacement, IAdsErrorData>? onAdDisplayFailed;
    public event Action<EAdType, EAdPlacement>? onAdClosed;
    public event Action<EAdType, EAdPlacement>? onAdClicked;

    public bool IsInitialized => _adsBridge is { IsInitialized: true };

    public IAdsWrapperConfigs? GetAdsWrapperConfigs => _adsWrapperConfigs;

    private static bool HasConnection => NetworkingController.Instance.HasConnection();

    private bool IsBannerEnable => _adsWrapperConfigs is { IsBannerEnable: true };

    public override void Initialize()
    {
        base.Initialize();
        // Without a bridge the failure is announced at once, so that listeners do not wait for an
        // answer that cannot come.
        if (_adsBridge is null)
            OnInitialized(false);
        else
            Initialize(_adsBridge);
    }

    /// <summary>The freeze counter outlives the scene, and the ad's close would come too late to release it.</summary>
    public void Dispose() => PlayTimeScale();

    public bool IsInterstitialReady(EAdPlacement placement) =>
        _adsWrapperConfigs is { IsInterstitialAdEnable: true } && _adsBridge?.IsAdReady(EAdType.INTERSTITIAL, placement) == true;

    /// <summary>
    /// Returns false without calling the callback when no ad is ready, so the caller has to go on
    /// by itself in that case.
    /// </summary>
    public bool ShowInterstitial(EAdPlacement placement, Action<EAdResult>? callback)
    {
        var isReady = IsInterstitialReady(placement);
        _analytics.ads_interstitial_available(placement, isReady, HasConnection);
        // isReady can be true only with a bridge, which is why the null-forgiving call holds.
        return isReady && _adsBridge!.ShowAd(EAdType.INTERSTITIAL, placement, (shownAt, result) =>
        {
            // Nothing is earned by an interstitial, so closing it counts as completing it. Other
            // results send no watch event but still reach the callback.
            if (result is EAdResult.CLOSED or EAdResult.COMPLETED)
                _analytics.ads_interstitial_complete(shownAt, HasConnection);
            callback?.Invoke(result);
        });
    }

    public bool IsRewardedAdReady(EAdPlacement placement) => _adsCheatsView.IsCheatRewardedAds
        || (_adsWrapperConfigs is { IsRewardedAdEnable: true } && _adsBridge?.IsAdReady(EAdType.REWARDED, placement) == true);

    public bool ShowRewardedAd(EAdPlacement placement, Action<EAdResult>? callback)
    {
        // The cheat ends here, before the bridge and the analytics: the callback runs before this
        // method returns, and no display event follows, so there is no freeze, cooldown or count.
        if (_adsCheatsView.IsCheatRewardedAds)
        {
            callback?.Invoke(EAdResult.COMPLETED);
            return true;
        }

        var isReady = IsRewardedAdReady(placement);
        _analytics.ads_rewarded_available(placement, isReady, HasConnection);
        return isReady && _adsBridge!.ShowAd(EAdType.REWARDED, placement, (shownAt, result) =>
        {
            // Only COMPLETED means the ad was watched to the end; a callback that grants a reward
            // must tell it from CLOSED.
            if (result == EAdResult.CLOSED)
                _analytics.ads_rewarded_skip(shownAt, HasConnection);
            else if (result == EAdResult.COMPLETED)
                _analytics.ads_rewarded_complete(shownAt, HasConnection);
            callback?.Invoke(result);
        });
    }

    public bool IsBannerAdShowing(EAdPlacement placement) => IsBannerEnable && _adsBridge?.IsBannerAdShowing(placement) == true;

    public bool ShowBannerAd(EAdPlacement placement)
    {
        // The bridge comes last because asking it already shows the banner; the earlier checks
        // must be able to stop that.
        if (_adsCheatsView.IsDisableBannerAds || !IsBannerEnable || _adsBridge?.ShowBannerAd(placement) != true)
            return false;

        _analytics.ads_banner_show(placement);
        return true;
    }

    /// <summary>
    /// Does not ask whether banners are enabled, so one that is up can still be hidden after the
    /// cheat switch turns them off.
    /// </summary>
    public bool HideBannerAd(EAdPlacement placement)
    {
        if (_adsBridge?.HideBannerAd(placement) != true)
            return false;

        _analytics.ads_banner_hide(placement);
        return true;
    }

    public int GetBannerHeight() => _adsBridge?.GetBannerHeight() ?? 0;

    private void Initialize(IAdsBridge bridge)
    {
        // The handlers are attached before the bridge's state is read. A bridge that was ready
        // earlier may not raise its event again, so its success is passed on by hand below.
        bridge.onInitialized += OnInitialized;
        bridge.onAdLoaded += OnAdLoaded;
        bridge.onAdLoadFailed += OnAdLoadFailed;
        bridge.onAdDisplayed += OnAdDisplayed;
        bridge.onAdDisplayFailed += OnAdDisplayFailed;
        bridge.onAdClosed += OnAdClosed;
        bridge.onAdClicked += OnAdClicked;
        if (bridge.IsInitialized)
            OnInitialized(true);
    }

    private void OnInitialized(bool success)
    {
        Log.Info($"AdsController -> OnInitialized -> success = '{success}'");
        onInitialized?.Invoke(success);
    }

    private void OnAdLoaded(EAdType adType)
    {
        // A load counts as an update only while a banner is visible; NONE asks about any
        // placement.
        if (adType == EAdType.BANNER && IsBannerAdShowing(EAdPlacement.NONE))
            _analytics.ads_banner_updated(_adsBridge!.GetBannerPlacement);
        onAdLoaded?.Invoke(adType);
    }

    private void OnAdLoadFailed(EAdType adType, IAdsErrorData error) => onAdLoadFailed?.Invoke(adType, error);

    private void OnAdDisplayed(EAdType adType, EAdPlacement placement)
    {
        if (adType == EAdType.REWARDED)
            _analytics.ads_rewarded_show(placement, HasConnection);
        else if (adType == EAdType.INTERSTITIAL)
            _analytics.ads_interstitial_show(placement, HasConnection);
        // Time stops before the public event, so subscribers already find the game frozen.
        if (IsFullscreen(adType))
            StopTimeScale();
        onAdDisplayed?.Invoke(adType, placement);
    }

    private void OnAdDisplayFailed(EAdType adType, EAdPlacement placement, IAdsErrorData error)
    {
        Log.Info($"AdsController -> OnAdDisplayFailed -> adType = '{adType}'placement = '{placement}'");
        if (adType == EAdType.REWARDED)
            _analytics.ads_rewarded_failed(placement, error, HasConnection);
        else if (adType == EAdType.INTERSTITIAL)
            _analytics.ads_interstitial_failed(placement, error, HasConnection);
        // Releases the freeze if the ad had been displayed first; otherwise the flag makes this do
        // nothing.
        if (IsFullscreen(adType))
            PlayTimeScale();
        onAdDisplayFailed?.Invoke(adType, placement, error);
    }

    private void OnAdClosed(EAdType adType, EAdPlacement placement)
    {
        Log.Info($"AdsController -> OnAdClosed -> adType = '{adType}'placement = '{placement}'");
        // Time runs again before onAdClosed is raised.
        if (IsFullscreen(adType))
            PlayTimeScale();
        onAdClosed?.Invoke(adType, placement);
    }

    private void OnAdClicked(EAdType adType, EAdPlacement placement) => onAdClicked?.Invoke(adType, placement);

    /// <summary>
    /// Banners share the screen with the game, so they never stop time.
    /// </summary>
    private static bool IsFullscreen(EAdType adType) => adType is EAdType.INTERSTITIAL or EAdType.REWARDED;

    private void StopTimeScale()
    {
        if (!_isStopTimeScale)
            _timeScaleController.Stop(false);
        _isStopTimeScale = true;
    }

    private void PlayTimeScale()
    {
        if (_isStopTimeScale)
            _timeScaleController.Play(false);
        _isStopTimeScale = false;
    }
}
