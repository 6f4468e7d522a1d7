namespace Tamsolt.Project.Services;

/// <summary>
/// Follows the banner for a view through the ad controller's display and close events. The view attaches its own two
/// handlers, which hand each event to <see cref="Hear"/>; the banner's, while the view is active and enabled, reach the
/// view's reaction to a shown or hidden banner.
/// </summary>
public sealed class AdsBannerFollower(
    Component view,
    Action<EAdType, EAdPlacement> onAdDisplayed,
    Action<EAdType, EAdPlacement> onAdClosed,
    Action onBannerShow,
    Action onBannerHide)
{
    private IAdsController? _adsController;

    /// <summary>As last read or heard.</summary>
    public bool IsBannerShowing { get; private set; }

    /// <summary>The controller that scenes reach through its static instance, when there is one.</summary>
    public static IAdsController? SceneAdsController => AdsController.HasInstance ? AdsController.Instance : null;

    /// <summary>Reads whether a banner shows, and listens from now on. Without a controller, nothing.</summary>
    public void Follow(IAdsController? adsController)
    {
        Stop();
        if (adsController is null)
            return;

        _adsController = adsController;
        IsBannerShowing = adsController.IsBannerAdShowing(EAdPlacement.NONE);
        adsController.onAdDisplayed += onAdDisplayed;
        adsController.onAdClosed += onAdClosed;
    }

    /// <summary>Reads the state a last time, and stops listening.</summary>
    public void Stop()
    {
        if (_adsController is not { } adsController)
            return;

        IsBannerShowing = adsController.IsBannerAdShowing(EAdPlacement.NONE);
        adsController.onAdDisplayed -= onAdDisplayed;
        adsController.onAdClosed -= onAdClosed;
        _adsController = null;
    }

    public void Hear(EAdType type, bool isShowing)
    {
        if (type != EAdType.BANNER || !view.IsActiveAndEnabled)
            return;

        IsBannerShowing = isShowing;
        (isShowing ? onBannerShow : onBannerHide)();
    }
}
