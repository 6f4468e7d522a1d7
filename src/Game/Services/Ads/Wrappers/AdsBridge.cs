/*
 * Puts one optional ad wrapper behind calls that are sorted by EAdType. A show request stores its
 * callback by kind and then asks the wrapper; a later report of completion, closing or display
 * failure takes the callback out and queues it for the main thread. Readiness, show and banner
 * calls go through Started, so they answer false or 0 while there is no initialized wrapper.
 * Initialize has to run for the wrapper's reports to arrive. The callbacks are shared between the
 * threads and guarded by a lock, while Dispose silences whatever is still queued.
 */
namespace Tamsolt.Project.Services;

/// <summary>
/// Takes a wrapper's reports on any thread and posts them to the main one. The first report that ends a show takes its
/// callback, so no show is answered twice.
/// </summary>
public sealed partial class AdsBridge : IAdsBridge, IInitializable, IDisposable
{
    [Inject(Optional = true)] private readonly IAdsWrapper? _adsWrapper = null;
    [Inject] private readonly MainThreadDispatcher _dispatcher = null!;

    /// <summary>
    /// Guards _callbacks, which ShowAd fills and the wrapper's reports empty, possibly on another
    /// thread.
    /// </summary>
    private readonly Lock _threadLocker = new();
    /// <summary>
    /// Holds at most one pending callback per kind of ad, so an interstitial and a rewarded show
    /// don't disturb each other.
    /// </summary>
    private readonly Dictionary<EAdType, Action<EAdPlacement, EAdResult>?> _callbacks = [];
    private EAdPlacement _bannerPlacement;
    private bool _isDisposed;

    public event Action<bool>? onInitialized;
    public event Action<EAdType>? onAdLoaded;
    public event Action<EAdType, IAdsErrorData>? onAdLoadFailed;
    public event Action<EAdType, EAdPlacement>? onAdDisplayed;
    public event Action<EAdType, EAdPlacement, IAdsErrorData>? onAdDisplayFailed;
    public event Action<EAdType, EAdPlacement>? onAdClosed;
    public event Action<EAdType, EAdPlacement>? onAdClicked;

    public bool IsInitialized => Started is not null;

    public EAdPlacement GetBannerPlacement => _bannerPlacement;

    private IAdsWrapper? Started => _adsWrapper is { IsInitialized: true } ? _adsWrapper : null;

    public void Initialize()
    {
        // Without a wrapper the listeners are told of the failure, so that they needn't wait for a
        // report that can't come.
        if (_adsWrapper is null)
            OnInitialized(false);
        else
            Initialize(_adsWrapper);
    }

    /// <summary>What is still on its way to the main thread is dropped: its listeners have ended with the scene.</summary>
    public void Dispose() => _isDisposed = true;

    public bool IsAdReady(EAdType adType, EAdPlacement placement) => Started is { } wrapper && adType switch
    {
        EAdType.INTERSTITIAL => wrapper.IsInterstitialReady(placement),
        EAdType.REWARDED => wrapper.IsRewardedAdReady(placement),
        _ => false,
    };

    /// <summary>
    /// Returns whether the wrapper accepted the show. The outcome comes later through the callback,
    /// which may be null. A BANNER request is refused here, as banners go through ShowBannerAd.
    /// </summary>
    public bool ShowAd(EAdType adType, EAdPlacement placement, Action<EAdPlacement, EAdResult>? callback)
    {
        if (Started is not { } wrapper)
            return false;

        // Stored before the wrapper is asked, because it may report inside its show call or from
        // another thread before that call returns.
        AddCallback(adType, callback);
        var isShown = adType switch
        {
            EAdType.INTERSTITIAL => wrapper.ShowInterstitial(placement),
            EAdType.REWARDED => wrapper.ShowRewardedAd(placement),
            _ => false,
        };
        // A refused show has no outcome to wait for, and a callback left behind could be answered
        // by some later report of this kind.
        if (!isShown)
            RemoveCallback(adType);
        return isShown;
    }

    public bool IsBannerAdShowing(EAdPlacement placement) => Started?.IsBannerAdShowing(placement) ?? false;

    public bool ShowBannerAd(EAdPlacement placement)
    {
        if (Started is not { } wrapper)
            return false;

        // Set before the call, since the wrapper raises onBannerAdShowing inside it and the
        // placement should be current by then.
        _bannerPlacement = placement;
        return wrapper.ShowBannerAd(placement);
    }

    public bool HideBannerAd(EAdPlacement placement) => Started?.HideBannerAd(placement) ?? false;

    public int GetBannerHeight() => Started?.GetBannerHeight() ?? 0;

    private void OnInitialized(bool success) => onInitialized?.Invoke(success);

    private void OnAdLoaded(EAdType adType) => MainTreadInvoke(() => onAdLoaded?.Invoke(adType));

    private void OnAdLoadFailed(EAdType adType, IAdsErrorData error) =>
        MainTreadInvoke(() => onAdLoadFailed?.Invoke(adType, error));

    private void OnAdDisplayed(EAdType adType, EAdPlacement placement) =>
        MainTreadInvoke(() => onAdDisplayed?.Invoke(adType, placement));

    private void OnAdClicked(EAdType adType, EAdPlacement placement) =>
        MainTreadInvoke(() => onAdClicked?.Invoke(adType, placement));

    private void OnAdDisplayFailed(EAdType adType, EAdPlacement placement, IAdsErrorData error)
    {
        MainTreadInvoke(() => onAdDisplayFailed?.Invoke(adType, placement, error));
        // Queued after the event above. This ends the show, so a closing report that follows finds
        // no callback.
        CheckCallback(adType, placement, EAdResult.DISPLAY_FAILED);
    }

    private void OnAdClosed(EAdType adType, EAdPlacement placement)
    {
        MainTreadInvoke(() => onAdClosed?.Invoke(adType, placement));
        CheckCallback(adType, placement, EAdResult.CLOSED);
    }

    private void AddCallback(EAdType adType, Action<EAdPlacement, EAdResult>? callback)
    {
        lock (_threadLocker)
            _callbacks[adType] = callback;
    }

    /// <summary>
    /// Looks up and removes in one locked step, so of two reports that race for a callback only one
    /// gets it. Null means that none was pending or that the caller gave none.
    /// </summary>
    private Action<EAdPlacement, EAdResult>? RemoveCallback(EAdType adType)
    {
        lock (_threadLocker)
            return _callbacks.Remove(adType, out var callback) ? callback : null;
    }

    /// <summary>
    /// The callback is taken on the reporting thread, which settles the result at once, but it runs
    /// later on the main thread and outside the lock.
    /// </summary>
    private void CheckCallback(EAdType adType, EAdPlacement placement, EAdResult adResult)
    {
        Log.Info($"AdsBridge -> CheckCallback -> adType = {adType} placement = '{placement}' adResult = '{adResult}'");
        if (RemoveCallback(adType) is { } callback)
            MainTreadInvoke(() => callback(placement, adResult));
    }

    private void MainTreadInvoke(Action action) => _dispatcher.Enqueue(() =>
    {
        // Checked when the action runs, not when it is queued, so reports queued before Dispose
        // are dropped as well.
        if (!_isDisposed)
            action();
    });
}
