/*
 * Drives one debug session through consent, analytics, ads and the rating prompt, checking both
 * the screen and the events logged for each service. The steps form one continuous game: each
 * starts where the previous one stopped, and the thresholds in Setup decide after which win
 * something appears, so steps and thresholds must change together. ShowRewarded asks for an ad by
 * way of the debug buttons, and Last reads back the newest event of a name. FailingLoads gets
 * loading to work again before the final restart.
 */
using System.Globalization;
using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

/// <summary>
/// Consent, statistics, the rating prompt and every kind of ad, with their thresholds lowered to the first levels.
/// </summary>
public sealed class ServicesJourney : IJourney
{
    public string Name => "services";

    public Setup Setup => new Setup { HasConsented = false, IsDebug = true }.Tuned(
        (ERemoteConfigKey.app_rate_us_levels, "[1]"),
        (ERemoteConfigKey.ads_interstitial_min_level, "2"),
        (ERemoteConfigKey.ads_interstitial_second_level_interval, "0"),
        (ERemoteConfigKey.ads_banner_min_level, "2"),
        (ERemoteConfigKey.player_exp_levels, "[1000]"));

    public void Play(Player player)
    {
        // The steps handle the consent screen, the ads and the rating prompt themselves, so the
        // player must leave them open.
        player.DismissesInterruptions = false;
        ConsentAndTheFirstEvents(player);
        TheFirstInterstitial(player);
        RateTheGame(player);
        NoInterstitialInTheCooldown(player);
        TheBannerMakesRoom(player);
        RewardedAds(player);
        FailingLoads(player);

        player.Restart().Wait(1).Expect(!player.Sees<UIConsentScreen>(), "consent to be remembered");
    }

    private static void ConsentAndTheFirstEvents(Player player)
    {
        player.WaitFor<UIConsentScreen>();
        player.Wait(3).Expect(!Directory.Exists(Path.Combine(player.DataFolder, "analytics")), "no statistics before consent");

        // Taken before consent is given: the launch event is written only afterwards, but must
        // still carry its own earlier time.
        var consentTime = player.Runtime.Host.Clock.GetUtcNow();
        player.AcceptConsent().WinLevel();
        var launchTime = DateTimeOffset.Parse($"{player.Analytics("appmetrica")[0]["time"]}", CultureInfo.InvariantCulture);
        player.Expect(launchTime < consentTime, "the launch to be dated when it happened, before consent");
        foreach (var service in (string[])["appmetrica", "facebook", "platform"])
        {
            // Joined in order, so a missing, repeated or swapped event fails the comparison.
            var events = string.Join(' ', player.Analytics(service).Select(line => line["event"]));
            player.Expect(
                events == "app_launch level_start level_finish", $"the first level's events in {service}, not: {events}");
        }

        player.Expect(Last(player, "level_finish", "result") == "win" && Last(player, "level_finish", "level_number") == "1");
        player.Expect(player.Analytics("appsflyer").Count == 0 && player.Analytics("social").Count == 1);
        player.Tap("Next").Tap("Play").Wait(1)
            .Expect(!player.Sees<AdCard>() && !player.Sees<BannerStrip>(), "no ads below their thresholds");
    }

    private static void TheFirstInterstitial(Player player)
    {
        player.WinLevel().Tap("Next").WaitFor<AdCard>();
        player.Wait(1).Expect(Time.Scale == 0, "game time to stand still")
            .CloseAd().Expect(Time.Scale == 1, "game time to run again");
        player.Expect(Last(player, "video_ads_watch", "placement") == "i_level_complete");
    }

    private static void RateTheGame(Player player)
    {
        player.WinLevel().Tap<UIAppRatingScreen>("Rate").WaitFor("Tap a star first!");
        player.Tap("Star 5").Tap<UIAppRatingScreen>("Rate").WaitFor("Thank you!");
        player.Expect(Last(player, "rate_us", "rate_result") == "5" && Last(player, "rate_us", "level_number") == "2");
    }

    /// <summary>
    /// Setup puts the level interval at 0, so it is the cooldown that must hold this ad back.
    /// </summary>
    private static void NoInterstitialInTheCooldown(Player player) =>
        player.Tap("Next").Wait(1).Expect(!player.Sees<AdCard>(), "no interstitial within the cooldown");

    private static void TheBannerMakesRoom(Player player)
    {
        // Screen Y grows upward, so the panel's Y is its lower edge: at or above the banner's top
        // while that shows, and less than a pixel from the screen's bottom once it is hidden.
        var top = player.WaitFor<BannerStrip>().SceneObject.GetInChildren<Button>().Single().Transform.ScreenRect().Top;
        var panel = player.Find<UIGameRestartButton>().SceneObject.GetInParents<UISafeAreaPanel>()!.Transform;
        player.Expect(panel.ScreenRect().Y >= top, "the HUD to stand above the banner");

        player.Tap("Show").Tap("SDK").Tap("Hide").Tap("Close").Wait(0.2f);
        player.Expect(!player.Sees<BannerStrip>() && panel.ScreenRect().Y < 1, "the HUD to get the banner's room back");
    }

    private static void RewardedAds(Player player)
    {
        ShowRewarded(player).WatchAd().Expect(Last(player, "video_ads_watch", "result") == "watched");
        ShowRewarded(player.Wait(1)).CloseAd().Wait(4).Expect(Last(player, "video_ads_watch", "result") == "canceled");
    }

    private static void FailingLoads(Player player)
    {
        var ads = (HouseAds)player.Resolve<IAdMediation>();
        // Failing is switched on before the ad is shown: closing that ad uses up the loaded one,
        // and the load that follows fails.
        ShowRewarded(player.OpenAdDebugger().Tap("Fail loads").Tap("Done").Tap("Close")).CloseAd();
        // The wait doubles from 2 s up to 64 s, and the second 64 proves the cap.
        foreach (var delay in (int[])[2, 4, 8, 16, 32, 64, 64])
        {
            player.WaitUntil(() => ads.StateOf(EAdType.REWARDED) == AdUnitState.Failed);
            var failedAt = Time.Elapsed;
            player.WaitUntil(() => ads.StateOf(EAdType.REWARDED) == AdUnitState.Loading, seconds: delay + 1);
            // The wait above allows a second too many; this narrows it, so a retry due after 8 s
            // must start between 7.75 and 8.25 s.
            player.Expect(Math.Abs(Time.Elapsed - failedAt - delay) < 0.25, $"a retry after {delay} s");
        }

        // The same taps switch the failures off. The next retry may still be 64 s away, hence the
        // limit of 70.
        player.OpenAdDebugger().Tap("Fail loads").Tap("Done").Tap("Close");
        player.WaitUntil(() => ads.StateOf(EAdType.REWARDED) == AdUnitState.Ready, seconds: 70);
    }

    private static Player ShowRewarded(Player player) => player.Tap("Show").Tap("Show Rewarded").Tap("Close");

    /// <summary>
    /// Null when no such event or parameter was logged, which then fails the comparison with an
    /// expected value.
    /// </summary>
    private static string? Last(Player player, string name, string parameter) =>
        player.Analytics("appmetrica")
            .LastOrDefault(line => (string?)line["event"] == name)?["parameters"]?[parameter]?.ToString();
}
