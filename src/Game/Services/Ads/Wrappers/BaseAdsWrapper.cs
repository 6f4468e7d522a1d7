/*
 * Gives a concrete ad network the events and the ready flag that AdsBridge relies on. C# lets only
 * the declaring class raise an event, so a subclass reports through the protected On... methods,
 * which raise the matching event on the caller's own thread and do nothing without a listener. The
 * subclass implements the readiness, show and banner calls and must call OnInitialized once its
 * network is ready, as AdsBridge passes no requests on before that.
 */
namespace Tamsolt.Project.Services;

public abstract class BaseAdsWrapper : IAdsWrapper
{
    public event Action<bool>? onInitialized;

    public event Action? onInterstitialLoaded;
    public event Action<IAdsErrorData>? onInterstitialLoadFailed;
    public event Action<EAdPlacement>? onInterstitialDisplayed;
    public event Action<EAdPlacement, IAdsErrorData>? onInterstitialDisplayFailed;
    public event Action<EAdPlacement>? onInterstitialClosed;
    public event Action<EAdPlacement>? onInterstitialClicked;

    public event Action? onRewardedLoaded;
    public event Action<IAdsErrorData>? onRewardedLoadFailed;
    public event Action<EAdPlacement>? onRewardedDisplayed;
    public event Action<EAdPlacement, IAdsErrorData>? onRewardedDisplayFailed;
    public event Action<EAdPlacement>? onRewardedClosed;
    public event Action<EAdPlacement>? onRewardedClicked;
    /// <summary>
    /// Carries the placement and the amount of the reward.
    /// </summary>
    public event Action<EAdPlacement, int>? onRewardedCompleted;

    /// <summary>
    /// True when the banner appears, false when it goes.
    /// </summary>
    public event Action<EAdPlacement, bool>? onBannerAdShowing;
    public event Action? onBannerAdLoadedEvent;
    public event Action<IAdsErrorData>? onBannerAdLoadFailed;
    public event Action? onBannerAdExpanded;
    public event Action<EAdPlacement>? onBannerAdClicked;

    /// <summary>
    /// Starts false and is set by OnInitialized alone. Nothing here sets it back.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public abstract bool IsInterstitialReady(EAdPlacement placement);

    /// <summary>
    /// Return false if no show was started: AdsBridge then discards the callback, and a later
    /// report has nobody to answer. After true, a closing or failure report has to follow for the
    /// callback to run.
    /// </summary>
    public abstract bool ShowInterstitial(EAdPlacement placement);

    public abstract bool IsRewardedAdReady(EAdPlacement placement);

    /// <summary>
    /// The result follows the same rule as that of ShowInterstitial.
    /// </summary>
    public abstract bool ShowRewardedAd(EAdPlacement placement);

    public abstract bool IsBannerAdShowing(EAdPlacement placement);

    public abstract bool ShowBannerAd(EAdPlacement placement);

    public abstract bool HideBannerAd(EAdPlacement placement);

    public abstract int GetBannerHeight();

    protected void OnInitialized()
    {
        // Set before the event is raised, so a listener that asks for an ad from its handler
        // already finds the wrapper ready.
        IsInitialized = true;
        Log.Info($"{GetType().Name} -> OnInitialized");
        onInitialized?.Invoke(true);
    }

    protected void OnInterstitialLoaded() => onInterstitialLoaded?.Invoke();

    protected void OnInterstitialLoadFailed(IAdsErrorData error) => onInterstitialLoadFailed?.Invoke(error);

    protected void OnInterstitialDisplayed(EAdPlacement placement) => onInterstitialDisplayed?.Invoke(placement);

    /// <summary>
    /// Ends the show in AdsBridge, whose callback gets DISPLAY_FAILED.
    /// </summary>
    protected void OnInterstitialDisplayFailed(EAdPlacement placement, IAdsErrorData error) =>
        onInterstitialDisplayFailed?.Invoke(placement, error);

    protected void OnInterstitialClosed(EAdPlacement placement) => onInterstitialClosed?.Invoke(placement);

    protected void OnInterstitialClicked(EAdPlacement placement) => onInterstitialClicked?.Invoke(placement);

    protected void OnRewardedLoaded() => onRewardedLoaded?.Invoke();

    protected void OnRewardedLoadFailed(IAdsErrorData error) => onRewardedLoadFailed?.Invoke(error);

    protected void OnRewardedDisplayed(EAdPlacement placement) => onRewardedDisplayed?.Invoke(placement);

    protected void OnRewardedDisplayFailed(EAdPlacement placement, IAdsErrorData error) =>
        onRewardedDisplayFailed?.Invoke(placement, error);

    /// <summary>
    /// Ends the show. If no completion came before it, AdsBridge answers CLOSED.
    /// </summary>
    protected void OnRewardedClosed(EAdPlacement placement) => onRewardedClosed?.Invoke(placement);

    protected void OnRewardedClicked(EAdPlacement placement) => onRewardedClicked?.Invoke(placement);

    /// <summary>
    /// Call it before OnRewardedClosed. AdsBridge gives the callback to the first of the two, so in
    /// the other order the player's show would count as CLOSED.
    /// </summary>
    protected void OnRewardedCompleted(EAdPlacement placement, int amount) => onRewardedCompleted?.Invoke(placement, amount);

    /// <summary>
    /// Pass true from a show and false from a hide; AdsBridge turns them into its displayed and
    /// closed events.
    /// </summary>
    protected void OnBannerAdShowing(EAdPlacement placement, bool state) => onBannerAdShowing?.Invoke(placement, state);

    protected void OnBannerAdLoaded() => onBannerAdLoadedEvent?.Invoke();

    protected void OnBannerAdLoadFailed(IAdsErrorData error) => onBannerAdLoadFailed?.Invoke(error);

    protected void OnBannerAdExpanded() => onBannerAdExpanded?.Invoke();

    protected void OnBannerAdClicked(EAdPlacement placement) => onBannerAdClicked?.Invoke(placement);
}
