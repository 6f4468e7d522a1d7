namespace Tamsolt.Project.Services;

/// <summary>Says whether an ad may be shown now. Showing it is up to the caller.</summary>
public interface IAdsConditionsController
{
    bool CanShowInterstitial(EAdPlacement placement, bool checkLoaded);

    bool CanShowInterstitialByLevel(int currentLevelIndex, EAdPlacement placement, bool checkLoaded);

    bool CanShowRewarded(EAdPlacement placement, bool checkLoaded);

    /// <summary>With <paramref name="checkShown"/>, false while that banner is up already.</summary>
    bool CanShowBanner(EAdPlacement placement, bool checkShown);

    bool CanShowBannerByLevel(int currentLevelIndex, EAdPlacement placement, bool checkShown);
}
