namespace Tamsolt.Project.Services;

/// <summary>
/// Shows ads. A show that answers false never calls back; any other calls back once, on the main thread. Game time
/// stands still while a fullscreen ad is up. For banners, <see cref="EAdPlacement.NONE"/> matches any placement.
/// </summary>
public interface IAdsController : IAdsEvents
{
    /// <summary>The service has started and consent is settled.</summary>
    bool IsInitialized { get; }

    IAdsWrapperConfigs? GetAdsWrapperConfigs { get; }

    bool IsInterstitialReady(EAdPlacement placement);

    bool ShowInterstitial(EAdPlacement placement, Action<EAdResult>? callback);

    bool IsRewardedAdReady(EAdPlacement placement);

    /// <summary>The reward may be granted while the ad is still up, and with the debug cheat before this returns.</summary>
    bool ShowRewardedAd(EAdPlacement placement, Action<EAdResult>? callback);

    bool IsBannerAdShowing(EAdPlacement placement);

    bool ShowBannerAd(EAdPlacement placement);

    bool HideBannerAd(EAdPlacement placement);

    /// <summary>In density-independent units.</summary>
    int GetBannerHeight();
}
