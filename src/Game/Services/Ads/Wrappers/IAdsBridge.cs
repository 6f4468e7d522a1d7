namespace Tamsolt.Project.Services;

/// <summary>An ad network by kinds of ad. Until it is initialized it answers false, or 0.</summary>
public interface IAdsBridge : IAdsEvents
{
    bool IsInitialized { get; }

    /// <summary>Of the last request, whether or not that banner was shown.</summary>
    EAdPlacement GetBannerPlacement { get; }

    bool IsAdReady(EAdType adType, EAdPlacement placement);

    /// <summary>The callback takes the place of one that is still pending for this kind.</summary>
    bool ShowAd(EAdType adType, EAdPlacement placement, Action<EAdPlacement, EAdResult>? callback);

    bool IsBannerAdShowing(EAdPlacement placement);

    bool ShowBannerAd(EAdPlacement placement);

    bool HideBannerAd(EAdPlacement placement);

    int GetBannerHeight();
}
