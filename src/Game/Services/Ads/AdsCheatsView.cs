/*
 * Draws a debug section that shows ads on demand and holds switches which the ads controllers read
 * at each check. The buttons call AdsController directly, so they skip the cooldowns and level
 * limits of AdsConditionsController.
 */
namespace Tamsolt.Project.Services;

public class AdsCheatsView() : BaseCheatsView(ECheatTab.SDK, "Ads")
{
    /// <summary>Interstitials only.</summary>
    public bool IsDisableAds { get; set; }

    /// <summary>
    /// Looked at by AdsConditionsController only, where the rewarded cheat wins over it.
    /// </summary>
    public bool IsDisableRewardedAds { get; set; }

    /// <summary>
    /// AdsController checks this too, so it also stops a direct show, but it does not hide a banner
    /// that is already up.
    /// </summary>
    public bool IsDisableBannerAds { get; set; }

    /// <summary>Every rewarded ad counts as watched, without being shown.</summary>
    public bool IsCheatRewardedAds { get; set; }

    protected override void DrawCheats()
    {
        DrawPlaying();
        DrawConfigs();
    }

    private static void DrawPlaying()
    {
        Gui.Label("Video:");
        if (Gui.Button("Show Interstitial"))
            AdsController.Instance.ShowInterstitial(EAdPlacement.I_DEFAULT, null);
        if (Gui.Button("Show Rewarded"))
            AdsController.Instance.ShowRewardedAd(EAdPlacement.R_DEFAULT, null);

        Gui.Label("Banners:");
        // Hiding with NONE matches a banner of any placement.
        GUIExtensions.DrawButtons(
            ("Show", () => AdsController.Instance.ShowBannerAd(EAdPlacement.B_DEFAULT)),
            ("Hide", () => AdsController.Instance.HideBannerAd(EAdPlacement.NONE)));
    }

    private void DrawConfigs()
    {
        Gui.Label("Controls:");
        IsDisableAds = Gui.Toggle(IsDisableAds, "Disable Interstitial Ads");
        IsDisableRewardedAds = Gui.Toggle(IsDisableRewardedAds, "Disable Rewarded Ads");
        IsCheatRewardedAds = Gui.Toggle(IsCheatRewardedAds, "Cheat Rewarded Ads");
        IsDisableBannerAds = Gui.Toggle(IsDisableBannerAds, "Disable Banner Ads");
    }
}
