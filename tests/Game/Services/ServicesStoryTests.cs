/*
 * Plays the whole game through a simulated player and checks what consent, analytics, rating and
 * ads do across levels and restarts. Events are read back per service from the player's data
 * folder, and Restart ends one run and begins the next on the same data. Waiting advances the
 * simulated time, so exact durations can be asserted.
 */
using System.Globalization;
using Tamsolt.Desktop.Services;

namespace Tamsolt.Tests;

public sealed class ServicesStoryTests
{
    [Fact]
    public void The_services_journey_holds()
    {
        var journey = new ServicesJourney();
        Player.Run(journey.Setup, journey.Play);
    }

    [Fact]
    public void Leaving_a_level_is_reported_with_its_time_and_the_gear_brings_consent_back_over_frozen_time()
    {
        using var player = new Player { DismissesInterruptions = false };
        player.WinLevel().Restart().Tap("Play").WaitForLevel();
        // The 2.2 seconds are reported as 3, since a play's time is rounded up to whole seconds.
        // It is the second level because the first was won before the restart.
        player.Wait(2.2f).Tap<UIGameHomeButton>();
        var finish = player.Analytics("platform")[^1]["parameters"]!;
        Assert.Equal("close 3 simple 2", $"{finish["result"]} {finish["time"]} {finish["game_mode"]} {finish["level_count"]}");

        player.Tap("gear").Tap("Privacy").Wait(1);
        Assert.Equal(0, Time.Scale);
        player.AcceptConsent().Frames();
        Assert.Equal(1, Time.Scale);

        // The scene is loaded while the consent screen holds time at 0. The new scene must not
        // inherit that scale.
        player.Tap("Privacy").Runtime.Scenes.Load(GameScene.BuildIndex);
        player.Frames(2);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Three stars are reported as 3, and closing the screen without a choice as 0.
    /// </summary>
    [Theory]
    [InlineData("Star 3", "3")]
    [InlineData(null, "0")]
    public void A_poor_score_or_none_is_reported_and_does_not_lead_to_the_store(string? star, string result)
    {
        // The entry 0 makes the prompt due after the very first win.
        using var player = new Player(
            new Setup().Tuned((ERemoteConfigKey.app_rate_us_levels, "[0]")))
        { DismissesInterruptions = false };
        player.WinLevel();
        if (star is null)
            player.Tap<UIAppRatingScreen>("close");
        else
            player.Tap(star).Tap("Rate");

        Assert.Equal(result, $"{player.Analytics("facebook")[^1]["parameters"]!["rate_result"]}");
        // The prompt has gone for now, but no success is saved, so the poor score does not count
        // as a finished review.
        Assert.False(player.Wait(1).Sees<UIAppRatingScreen>() || player.Store.HasKey("app_rate_us_success"));
    }

    [Fact]
    public void A_rewarded_ad_pays_only_when_it_is_watched_to_its_end()
    {
        // A first threshold of 10 is low enough for one win to bring up the rewards screen with
        // its Watch button.
        using var player = new Player(new Setup().Tuned((ERemoteConfigKey.player_exp_levels, "[10, 1000]")));
        player.WinLevel().WaitFor<UIPlayerExpLevelRewardsScreen>();
        var wallet = player.Wait(3).Resolve<PlayerStarsController>();
        // Taken after three seconds on the rewards screen, so the asserts measure what the ad pays
        // and not the win itself.
        var before = wallet.GetCurrentStars();

        // Closed half a second before the reward is earned, which pays nothing. The offer stays
        // open, and the full view below pays 30.
        player.Tap("Watch").Wait(AdCard.RewardSeconds - 0.5f).CloseAd().Wait(5);
        Assert.Equal(before, wallet.GetCurrentStars());

        player.Tap("Watch").WatchAd().Wait(5);
        Assert.Equal(before + 30, wallet.GetCurrentStars());
    }

    [Fact]
    public void An_ad_left_open_for_minutes_keeps_the_game_still_and_its_reward()
    {
        // Without a minimum level and a cooldown, Next can bring an interstitial right after the
        // rewarded ad, so both kinds are tested in one run.
        using var player = new Player(new Setup().Tuned(
            (ERemoteConfigKey.player_exp_levels, "[10, 1000]"),
            (ERemoteConfigKey.ads_interstitial_min_level, "0"),
            (ERemoteConfigKey.ads_rewarded_cooldown, "0")))
        { DismissesInterruptions = false };
        player.WinLevel().WaitFor<UIPlayerExpLevelRewardsScreen>();
        var wallet = player.Wait(3).Resolve<PlayerStarsController>();
        var before = wallet.GetCurrentStars();

        LeaveOpenAndClose("Watch");
        Assert.Equal(before + 30, wallet.GetCurrentStars());
        LeaveOpenAndClose("Next");

        // Taps a button that opens an ad, leaves the ad for three minutes and closes it. Game time
        // must not move meanwhile and must run at normal speed afterwards.
        void LeaveOpenAndClose(string button)
        {
            // The second lets the ad open before the frozen time is read.
            player.Tap(button).Wait(1);
            var frozenAt = Time.Elapsed;
            player.Wait(180);
            Assert.Equal(frozenAt, Time.Elapsed);
            player.CloseAd().Wait(5);
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void Quitting_writes_the_waiting_events_only_if_consent_was_given()
    {
        using var player = new Player(new Setup { HasConsented = false }) { DismissesInterruptions = false };
        player.Wait(2).Restart();
        // The first run quit without an answer, so not even the folder exists.
        Assert.False(Directory.Exists(Path.Combine(player.DataFolder, "analytics")));

        player.Wait(2).AcceptConsent().Restart();
        // Each service has exactly one app_launch, so the events of the first run were not carried
        // over. The level_finish comes from quitting in the middle of the level.
        foreach (var service in (string[])["appmetrica", "facebook", "platform"])
            Assert.Equal(["app_launch", "level_start", "level_finish"], player.Analytics(service).Select(line => $"{line["event"]}"));
        Assert.Equal(["close"], player.PlayEnds());
    }

    /// <summary>Read for a while, closed, and read again: the first level is counted and timed only as it is played.</summary>
    [Fact]
    public void A_new_players_first_level_starts_its_play_when_the_consent_screen_has_gone()
    {
        using var player = new Player(new Setup { HasConsented = false }) { DismissesInterruptions = false };
        // The level lies under the consent screen for 16 seconds in one run and 10 in the next.
        // None of this may count as play.
        player.Wait(16).Restart().Wait(10).AcceptConsent();
        var clock = player.Runtime.Host.Clock;
        var accepted = clock.GetUtcNow();
        player.WinLevel();
        // Rounded up like the reported time, to give the longest play possible since the consent.
        var played = (int)Math.Ceiling((clock.GetUtcNow() - accepted).TotalSeconds);

        var lines = player.Analytics("platform");
        Assert.Equal(["app_launch", "level_start", "level_finish"], lines.Select(line => $"{line["event"]}"));
        var (start, finish) = (lines[1]["parameters"]!, lines[2]["parameters"]!);
        // A count of 1 shows that the run which ended on the consent screen did not count as an
        // attempt.
        Assert.Equal((1, 1), ((int)start["level_count"]!, (int)finish["level_count"]!));
        Assert.InRange((int)finish["time"]!, 1, played);
    }

    [Fact]
    public void A_player_who_refused_before_is_recorded_only_from_accepting_and_the_ads_hear_of_it_at_the_next_start()
    {
        // The refusal is saved before the game starts, which is why the consent screen must not
        // appear in the next line.
        var refused = new Setup { HasConsented = false }.With(EPrefsKey.app_user_consent, (int)EConsentState.NOT_ACCEPTED);
        using var player = new Player(refused) { DismissesInterruptions = false };
        player.Wait(1).Expect(!player.Sees<UIConsentScreen>());
        player.WinLevel().Restart().WaitForHome();
        Assert.False(Directory.Exists(Path.Combine(player.DataFolder, "analytics")));

        player.Tap("gear").Tap("Privacy").AcceptConsent().Tap("Play").WaitForLevel();
        // Only the level started after accepting is there. The launch and the won level before it
        // are not recorded later.
        Assert.Equal(["level_start"], player.Analytics("appmetrica").Select(line => $"{line["event"]}"));
        Assert.Single(player.Analytics("social"));
        // The ads had already started without consent in this run, so they learn of it only after
        // the restart below.
        Assert.False(((HouseAds)player.Resolve<IAdMediation>()).HasUserConsent);

        player.Restart().WaitForHome();
        Assert.True(((HouseAds)player.Resolve<IAdMediation>()).HasUserConsent);
        player.Tap("Play").WaitForLevel();
        var events = player.Analytics("appmetrica").Select(line => $"{line["event"]}");
        // The level_finish is from the level that was open at the restart, and the app_launch is
        // from the new run.
        Assert.Equal(["level_start", "level_finish", "app_launch", "level_start"], events);
    }

    [Fact]
    public void Events_that_waited_for_consent_are_dated_when_they_happened()
    {
        using var player = new Player(new Setup { HasConsented = false }) { DismissesInterruptions = false };
        var clock = player.Wait(30).Runtime.Host.Clock;
        // This is 29 seconds back from the 30th, so about one second into the run. The launch must
        // be dated before it and the level start after it, although both were sent only after
        // consent.
        var longBeforeConsent = clock.GetUtcNow() - TimeSpan.FromSeconds(29);
        player.AcceptConsent().WinLevel();

        // The level under the screen starts only as it goes.
        var lines = player.Analytics("platform");
        Assert.Equal(["app_launch", "level_start", "level_finish"], lines.Select(line => $"{line["event"]}"));
        var times = lines.Select(line => DateTimeOffset.Parse($"{line["time"]}", CultureInfo.InvariantCulture)).ToArray();
        Assert.True(times[0] < longBeforeConsent && times[1] > longBeforeConsent, string.Join(", ", times));
    }

    [Fact]
    public void A_show_that_the_debugger_makes_fail_leaves_the_game_running_with_a_fresh_ad()
    {
        using var player = new Player(new Setup { IsDebug = true });
        player.Wait(1).OpenAdDebugger().Tap("Fail shows").Tap("Done")
            .Tap("Show Interstitial").ExpectError("FailedToDisplay").Wait(1);

        // A failed show must leave neither a frozen game nor an ad card behind.
        Assert.Equal((1, false), (Time.Scale, player.Sees<AdCard>()));
        Assert.True(player.Resolve<IAdsController>().IsInterstitialReady(EAdPlacement.I_DEFAULT));
    }

    [Fact]
    public void An_analytics_folder_that_cannot_be_written_is_logged_once()
    {
        using var player = new Player(new Setup { HasConsented = false });
        // A file with the folder's name makes it impossible to create the folder. It is placed
        // before consent, as nothing is written until then.
        File.WriteAllText(Path.Combine(player.DataFolder, "analytics"), "in the way");
        player.AcceptConsent().WinLevel().Wait(1);

        // Several events follow consent, yet the failure may be logged only once.
        Assert.Contains("can't be written", Assert.Single(player.TakeErrors()));
    }
}
