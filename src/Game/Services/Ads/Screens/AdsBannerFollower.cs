namespace Tamsolt.Project.Services;

/// <summary>
/// Follows the banner for a view through the ad controller's display and close events. The view attaches its own two
/// handlers, which hand each event to <see cref="Hear"/>.
/// </summary>
public sealed class AdsBannerFollower(Action<EAdType, EAdPlacement> onAdDisplayed, Action<EAdType, EAdPlacement> onAdClosed)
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

    /// <summary>Whether the event was the banner's, which then shows or not as <paramref name="isShowing"/> says.</summary>
    public bool Hear(EAdType type, bool isShowing)
    {
        if (type != EAdType.BANNER)
            return false;

        IsBannerShowing = isShowing;
        return true;
    }
}
