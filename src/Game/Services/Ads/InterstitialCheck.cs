namespace Tamsolt.Project.Services;

/// <summary>What the game runs at a point of play where an interstitial may come.</summary>
public static class InterstitialCheck
{
    /// <summary>Shows one, with no callback, when ads have started and their rules allow one at this level.</summary>
    public static bool ShowIfAllowed(
        IAdsController? adsController, IAdsConditionsController? conditions, int levelIndex, EAdPlacement placement) =>
        adsController is { IsInitialized: true }
        && conditions?.CanShowInterstitialByLevel(levelIndex, placement, checkLoaded: true) == true
        && adsController.ShowInterstitial(placement, null);
}
