/*
 * Connects one wrapper to the bridge. Initialize subscribes a handler to each event the bridge
 * takes on, and a handler adds the EAdType and calls the shared OnAd... method in the other half
 * of the class, which posts the report to the main thread. The handlers that can end a show also
 * decide which EAdResult its callback gets, by the order in which they try to take it. They share
 * no state here beyond those callbacks.
 */
namespace Tamsolt.Project.Services;

// Tags each of the wrapper's events with its kind of ad. All of it may run on any thread.
public sealed partial class AdsBridge
{
    private void Initialize(IAdsWrapper wrapper)
    {
        wrapper.onInitialized += OnInitialized;

        wrapper.onInterstitialLoaded += OnInterstitialLoaded;
        wrapper.onInterstitialLoadFailed += OnInterstitialLoadFailed;
        wrapper.onInterstitialDisplayed += OnInterstitialDisplayed;
        wrapper.onInterstitialDisplayFailed += OnInterstitialDisplayFailed;
        wrapper.onInterstitialClosed += OnInterstitialClosed;
        wrapper.onInterstitialClicked += OnInterstitialClicked;

        wrapper.onRewardedLoaded += OnRewardedLoaded;
        wrapper.onRewardedLoadFailed += OnRewardedLoadFailed;
        wrapper.onRewardedDisplayed += OnRewardedDisplayed;
        wrapper.onRewardedDisplayFailed += OnRewardedDisplayFailed;
        wrapper.onRewardedClosed += OnRewardedClosed;
        wrapper.onRewardedClicked += OnRewardedClicked;
        wrapper.onRewardedCompleted += OnRewardedCompleted;

        wrapper.onBannerAdShowing += OnBannerAdShowing;
        wrapper.onBannerAdLoadedEvent += OnBannerAdLoaded;
        wrapper.onBannerAdLoadFailed += OnBannerAdLoadFailed;
        wrapper.onBannerAdClicked += OnBannerAdClicked;

        // A wrapper that got ready before this subscription has already raised its event with
        // nobody here to hear it, so its success is passed on by hand.
        if (wrapper.IsInitialized)
            OnInitialized(true);
    }

    private void OnInterstitialLoaded() => OnAdLoaded(EAdType.INTERSTITIAL);

    private void OnInterstitialLoadFailed(IAdsErrorData error) => OnAdLoadFailed(EAdType.INTERSTITIAL, error);

    private void OnInterstitialDisplayed(EAdPlacement placement) => OnAdDisplayed(EAdType.INTERSTITIAL, placement);

    private void OnInterstitialDisplayFailed(EAdPlacement placement, IAdsErrorData error) =>
        OnAdDisplayFailed(EAdType.INTERSTITIAL, placement, error);

    private void OnInterstitialClosed(EAdPlacement placement)
    {
        // Must come before OnAdClosed, which tries to take the same callback with CLOSED. An
        // interstitial that was shown to its end therefore answers COMPLETED, and the second try
        // finds nothing left.
        CheckCallback(EAdType.INTERSTITIAL, placement, EAdResult.COMPLETED);
        OnAdClosed(EAdType.INTERSTITIAL, placement);
    }

    private void OnInterstitialClicked(EAdPlacement placement) => OnAdClicked(EAdType.INTERSTITIAL, placement);

    private void OnRewardedLoaded() => OnAdLoaded(EAdType.REWARDED);

    private void OnRewardedLoadFailed(IAdsErrorData error) => OnAdLoadFailed(EAdType.REWARDED, error);

    private void OnRewardedDisplayed(EAdPlacement placement) => OnAdDisplayed(EAdType.REWARDED, placement);

    private void OnRewardedDisplayFailed(EAdPlacement placement, IAdsErrorData error) =>
        OnAdDisplayFailed(EAdType.REWARDED, placement, error);

    /// <summary>
    /// Answers CLOSED only if the callback is still pending. Completed then closed gives COMPLETED;
    /// closed without completed gives CLOSED.
    /// </summary>
    private void OnRewardedClosed(EAdPlacement placement) => OnAdClosed(EAdType.REWARDED, placement);

    private void OnRewardedClicked(EAdPlacement placement) => OnAdClicked(EAdType.REWARDED, placement);

    /// <summary>
    /// Takes the callback at once, ahead of the closing report. The amount isn't passed on.
    /// </summary>
    private void OnRewardedCompleted(EAdPlacement placement, int amount) =>
        CheckCallback(EAdType.REWARDED, placement, EAdResult.COMPLETED);

    private void OnBannerAdShowing(EAdPlacement placement, bool isShown)
    {
        // One wrapper event covers both directions: true becomes a display and false a close of
        // the banner.
        if (isShown)
            OnAdDisplayed(EAdType.BANNER, placement);
        else
            OnAdClosed(EAdType.BANNER, placement);
    }

    private void OnBannerAdLoaded() => OnAdLoaded(EAdType.BANNER);

    private void OnBannerAdLoadFailed(IAdsErrorData error) => OnAdLoadFailed(EAdType.BANNER, error);

    private void OnBannerAdClicked(EAdPlacement placement) => OnAdClicked(EAdType.BANNER, placement);
}
