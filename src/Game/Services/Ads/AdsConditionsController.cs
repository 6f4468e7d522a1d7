/*
 * Decides whether an ad may be shown now, from remote configs, cheat switches, the level and the
 * time since the last full-screen ads. It only answers: callers must ask here first, because
 * AdsController applies neither cooldowns nor level limits. The display and close events of
 * AdsController restart the cooldowns, and a display also raises the saved counters. The
 * interstitial total in turn affects the level check and the start of the next run.
 */
namespace Tamsolt.Project.Services;

public sealed class AdsConditionsController : IAdsConditionsController, IInitializable
{
    [Inject] private readonly IAdsConfigs _adsConfigs = null!;
    [Inject] private readonly IAdsController _adsController = null!;
    [Inject] private readonly AdsCheatsView _adsCheatsView = null!;

    /// <summary>
    /// The minimum date lies further back than any int number of seconds can reach (about 68
    /// years), so the first check passes.
    /// </summary>
    private DateTime _interstitialShowTime = DateTime.MinValue;
    private DateTime _rewardedShowTime = DateTime.MinValue;

    [Inject]
    public void Initialize(IAdsController adsController)
    {
        // The cooldown restarts at both ends of an ad: it is counted from the close, yet still
        // exists if no close arrives.
        adsController.onAdDisplayed += OnAdShow;
        adsController.onAdClosed += OnAdClose;
    }

    /// <summary>A player who has seen an interstitial before begins each run with the cooldown.</summary>
    public void Initialize()
    {
        // Show times are not saved, so without this a restart would skip the cooldown.
        if (GetIntersCount() > 0)
            _interstitialShowTime = Time.Now;
    }

    /// <summary>
    /// Both cooldowns must have passed, so a rewarded ad also delays the next interstitial. With
    /// checkLoaded false, the answer ignores whether an ad is ready.
    /// </summary>
    public bool CanShowInterstitial(EAdPlacement placement, bool checkLoaded) =>
        _adsController.IsInitialized && !_adsCheatsView.IsDisableAds && !_adsConfigs.ads_interstitial_disable
        && HasPassed(_interstitialShowTime, _adsConfigs.ads_interstitial_cooldown)
        && HasPassed(_rewardedShowTime, _adsConfigs.ads_rewarded_cooldown)
        && (!checkLoaded || _adsController.IsInterstitialReady(placement));

    public bool CanShowInterstitialByLevel(int currentLevelIndex, EAdPlacement placement, bool checkLoaded)
    {
        // With a minimum level of 5 and an interval of 3, the first interstitial is allowed from
        // index 5 and later ones from index 8. A negative interval counts as 0, and the long type
        // keeps the sum from overflowing.
        var interval = GetIntersCount() > 0 ? Math.Max(0L, _adsConfigs.ads_interstitial_second_level_interval) : 0;
        return currentLevelIndex >= _adsConfigs.ads_interstitial_min_level + interval
            && CanShowInterstitial(placement, checkLoaded);
    }

    /// <summary>
    /// The cheat answers before anything else, even before the ads are initialized. Rewarded ads
    /// have no cooldown of their own.
    /// </summary>
    public bool CanShowRewarded(EAdPlacement placement, bool checkLoaded) => _adsCheatsView.IsCheatRewardedAds
        || (_adsController.IsInitialized && !_adsCheatsView.IsDisableRewardedAds && !_adsConfigs.ads_rewarded_disable
            && (!checkLoaded || _adsController.IsRewardedAdReady(placement)));

    public bool CanShowBanner(EAdPlacement placement, bool checkShown) =>
        _adsController.IsInitialized && !_adsCheatsView.IsDisableBannerAds && !_adsConfigs.ads_banner_disable
        && !(checkShown && _adsController.IsBannerAdShowing(placement));

    public bool CanShowBannerByLevel(int currentLevelIndex, EAdPlacement placement, bool checkShown) =>
        currentLevelIndex >= _adsConfigs.ads_banner_min_level && CanShowBanner(placement, checkShown);

    /// <summary>Subtracts instead of adding, so that no cooldown can leave the range of dates.</summary>
    private static bool HasPassed(DateTime since, int seconds) => (Time.Now - since).TotalSeconds >= seconds;

    // Without a placement, each counter is the total of its kind.
    private static int GetIntersCount(EAdPlacement? placement = null) =>
        PrefsController.GetInt(EPrefsKey.ads_i_number, placement?.ToString(), 0);

    private static void SetIntersCount(int value, EAdPlacement? placement) =>
        PrefsController.SetInt(EPrefsKey.ads_i_number, placement?.ToString(), value, autoSave: true);

    private static void IncIntersCount(int value, EAdPlacement? placement = null) =>
        SetIntersCount(value + GetIntersCount(placement), placement);

    private static int GetRewardedCount(EAdPlacement? placement) =>
        PrefsController.GetInt(EPrefsKey.ads_r_number, placement?.ToString(), 0);

    private static void SetRewardedCount(int value, EAdPlacement? placement) =>
        PrefsController.SetInt(EPrefsKey.ads_r_number, placement?.ToString(), value, autoSave: true);

    private static void IncRewardedCount(int value, EAdPlacement? placement = null) =>
        SetRewardedCount(value + GetRewardedCount(placement), placement);

    private void OnAdShow(EAdType adType, EAdPlacement placement)
    {
        StartCooldown(adType);
        if (adType == EAdType.REWARDED)
        {
            // Each ad raises two counters, the total and the one of its placement.
            IncRewardedCount(1);
            IncRewardedCount(1, placement);
        }
        else if (adType == EAdType.INTERSTITIAL)
        {
            IncIntersCount(1);
            IncIntersCount(1, placement);
        }
    }

    private void OnAdClose(EAdType adType, EAdPlacement placement) => StartCooldown(adType);

    /// <summary>
    /// Banners match neither branch and so start no cooldown.
    /// </summary>
    private void StartCooldown(EAdType adType)
    {
        if (adType == EAdType.REWARDED)
            _rewardedShowTime = Time.Now;
        else if (adType == EAdType.INTERSTITIAL)
            _interstitialShowTime = Time.Now;
    }
}
