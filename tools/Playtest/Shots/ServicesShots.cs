/*
 * Photographs consent, rating and ads with one player that goes through them in order. The tuned
 * settings lower the level limits, so that a single win is enough to reach the rating prompt and
 * an interstitial.
 */
namespace Tamsolt.Playtest;

/// <summary>Consent, the rating prompt, the ad cards, the banner and the mediation debugger.</summary>
public sealed class ServicesShots : IShotSet
{
    public string Name => "services";

    public void Take(Setup setup, Album album)
    {
        setup = setup.Tuned(
            (ERemoteConfigKey.app_rate_us_levels, "[0]"),
            (ERemoteConfigKey.ads_interstitial_min_level, "0"),
            (ERemoteConfigKey.ads_banner_min_level, "0"));
        // Interruptions are left up because here they are the subject; the steps below answer them
        // by hand.
        using var player = new Player(setup with { HasConsented = false }) { DismissesInterruptions = false };
        album.Add("consent", player.Wait(1));
        album.Add("banner-level", player.AcceptConsent().Wait(1));
        album.Add("rating-hint", player.WinLevel().Tap<UIAppRatingScreen>("Rate").Wait(0.5f));
        album.Add("rating-stars", player.Tap("Star 4").Wait(1.5f));
        album.Add("banner-finish", player.Tap<UIAppRatingScreen>("Rate").WaitForFinishScreen().Wait(0.6f));
        album.Add("interstitial", player.Tap("Next").Wait(1));

        // The debug setup is assigned before Restart, which brings up the menu that the next taps
        // use.
        player.Setup = setup with { IsDebug = true };
        album.Add("banner-home", player.Restart().Wait(1));
        album.Add("rewarded", player.Tap("Show").Tap("SDK").Tap("Show Rewarded").Tap("Close").Wait(1.2f));
        album.Add("rewarded-earned", player.Wait(2));
        album.Add("debugger", player.CloseAd().OpenAdDebugger().Tap("Fail shows").Wait(1));
    }
}
