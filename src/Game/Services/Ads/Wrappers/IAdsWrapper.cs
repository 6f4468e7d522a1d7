/*
 * Keeps the reports of interstitial, rewarded and banner ads in separate events, so they need no
 * argument for the kind of ad. AdsBridge subscribes first and sends its requests only while
 * IsInitialized is true.
 */
namespace Tamsolt.Project.Services;

/// <summary>One ad network. It keeps its ads loaded by itself, and may report on any thread.</summary>
public interface IAdsWrapper
{
    event Action<bool>? onInitialized;

    event Action? onInterstitialLoaded;
    event Action<IAdsErrorData>? onInterstitialLoadFailed;
    event Action<EAdPlacement>? onInterstitialDisplayed;
    event Action<EAdPlacement, IAdsErrorData>? onInterstitialDisplayFailed;
    /// <summary>
    /// Counts as completion for an interstitial, which has no completed event of its own.
    /// </summary>
    event Action<EAdPlacement>? onInterstitialClosed;
    event Action<EAdPlacement>? onInterstitialClicked;

    event Action? onRewardedLoaded;
    event Action<IAdsErrorData>? onRewardedLoadFailed;
    event Action<EAdPlacement>? onRewardedDisplayed;
    event Action<EAdPlacement, IAdsErrorData>? onRewardedDisplayFailed;
    event Action<EAdPlacement>? onRewardedClosed;
    event Action<EAdPlacement>? onRewardedClicked;
    /// <summary>
    /// Has to precede onRewardedClosed for the show to count as completed.
    /// </summary>
    event Action<EAdPlacement, int>? onRewardedCompleted;

    /// <summary>Raised inside <see cref="ShowBannerAd"/> and <see cref="HideBannerAd"/>.</summary>
    event Action<EAdPlacement, bool>? onBannerAdShowing;

    event Action? onBannerAdLoadedEvent;
    event Action<IAdsErrorData>? onBannerAdLoadFailed;
    event Action? onBannerAdExpanded;
    event Action<EAdPlacement>? onBannerAdClicked;

    /// <summary>
    /// Has to be true by the time onInitialized reports success, as AdsBridge checks it on each
    /// request.
    /// </summary>
    bool IsInitialized { get; }

    bool IsInterstitialReady(EAdPlacement placement);

    bool ShowInterstitial(EAdPlacement placement);

    bool IsRewardedAdReady(EAdPlacement placement);

    bool ShowRewardedAd(EAdPlacement placement);

    bool IsBannerAdShowing(EAdPlacement placement);

    bool ShowBannerAd(EAdPlacement placement);

    bool HideBannerAd(EAdPlacement placement);

    int GetBannerHeight();
}
