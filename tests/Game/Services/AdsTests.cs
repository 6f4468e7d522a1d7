/*
 * Drives the ads service against a fake mediation that records calls and reports whatever a test
 * tells it to. Boot starts the game without ads, and SettleConsent then lets the service start;
 * Start does both. Tests show an ad, send its reports in some order and check the result, the time
 * scale and the recorded calls. Others move the clock to test cooldowns, or reload the scene to
 * see what survives.
 */
using System.Globalization;
using static Tamsolt.Project.Services.EAdReport;

namespace Tamsolt.Tests;

public sealed class AdsTests : ServicesTest
{
    private readonly List<EAdResult> _results = [];

    /// <summary>
    /// Where the rules do not apply, consent counts as accepted; where they do, a stored answer
    /// stands and a missing one becomes a question. In each case the units are loaded.
    /// </summary>
    [Theory]
    [InlineData(EConsentDialogState.DOES_NOT_APPLY, EConsentState.NONE, EConsentState.ACCEPTED)]
    [InlineData(EConsentDialogState.UNKNOWN, EConsentState.NONE, EConsentState.NONE)]
    [InlineData(EConsentDialogState.APPLIES, EConsentState.NONE, EConsentState.NEED_ASK)]
    [InlineData(EConsentDialogState.APPLIES, EConsentState.ACCEPTED, EConsentState.ACCEPTED)]
    [InlineData(EConsentDialogState.APPLIES, EConsentState.NOT_ACCEPTED, EConsentState.NOT_ACCEPTED)]
    public void Units_are_made_once_consent_is_decided_and_only_acceptance_is_passed_on(
        EConsentDialogState rules, EConsentState stored, EConsentState expected)
    {
        PrefsController.SetInt(EPrefsKey.app_user_consent, (int)stored, autoSave: true);
        Boot();
        Assert.False(Ads.IsInitialized);
        Assert.False(Ads.ShowRewardedAd(EAdPlacement.R_HINT, _results.Add) || Ads.ShowBannerAd(EAdPlacement.B_DEFAULT));

        SettleConsent(rules);
        // Settling a second time must not start the service again; the exact call list below would
        // show it.
        SettleConsent(rules);

        string[] consent = expected == EConsentState.ACCEPTED ? ["Consent"] : [];
        Assert.Equal([$"Start {SdkKey}", "Load INTERSTITIAL", "Load REWARDED", "Create BANNER", .. consent], Mediation.Calls);
        Assert.Equal(
            (true, expected), (Ads.IsInitialized, Resolve<IConsentDataController>().GetConsentState(EConsentState.NONE)));
        Assert.Empty(_results);
    }

    /// <summary>
    /// A reward counts if it comes before the ad is hidden or fails, so DISPLAYED, HIDDEN, REWARDED
    /// ends as CLOSED. Where the closing report is missing, or no report comes, the service has to
    /// end the show by itself within the 11 seconds below.
    /// </summary>
    [Theory]
    [InlineData(EAdResult.COMPLETED, DISPLAYED, REWARDED, HIDDEN)]
    [InlineData(EAdResult.COMPLETED, DISPLAYED, DISPLAYED, REWARDED, REWARDED, HIDDEN, HIDDEN, DISPLAYED)]
    [InlineData(EAdResult.COMPLETED, DISPLAYED, REWARDED)]
    [InlineData(EAdResult.CLOSED, DISPLAYED, HIDDEN, REWARDED)]
    [InlineData(EAdResult.CLOSED, DISPLAYED)]
    [InlineData(EAdResult.DISPLAY_FAILED, DISPLAYED, DISPLAY_FAILED, REWARDED)]
    [InlineData(EAdResult.DISPLAY_FAILED)]
    public void Whatever_the_service_says_or_leaves_unsaid_a_show_ends_once_and_time_runs_again(
        EAdResult expected, params EAdReport[] reports)
    {
        Start();
        var mainThread = Environment.CurrentManagedThreadId;
        // A callback on another thread is recorded as NONE, which makes the comparison below fail.
        Assert.True(Ads.ShowRewardedAd(EAdPlacement.R_HINT, result =>
            _results.Add(Environment.CurrentManagedThreadId == mainThread ? result : EAdResult.NONE)));
        Report(EAdType.REWARDED, reports);
        Seconds(11);

        Assert.Equal([expected], _results);
        // One load at the start and one after the show: repeated reports must not ask for more.
        Assert.Equal((1, 2), (Time.Scale, Mediation.Calls.Count(call => call == "Load REWARDED")));
        if (expected == EAdResult.DISPLAY_FAILED)
            ExpectError("OnRewardedAdFailedToDisplayEvent");
    }

    [Fact]
    public void An_interstitial_calls_back_before_it_releases_its_own_freeze_and_no_other()
    {
        Start();
        // Time must still stand when the callback runs, otherwise the result is recorded as NONE.
        Ads.ShowInterstitial(EAdPlacement.I_DEFAULT, result => _results.Add(Time.Scale == 0 ? result : EAdResult.NONE));
        Report(EAdType.INTERSTITIAL, DISPLAYED, HIDDEN);
        Assert.Equal([EAdResult.COMPLETED], _results);

        TimeScaleController.Instance.Stop();
        ShowInterstitial();
        // The ad has ended, but the freeze made by Stop still holds until Play releases it.
        Assert.Equal(0, Time.Scale);
        TimeScaleController.Instance.Play();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_scene_reload_under_an_ad_frees_time_hides_the_banner_and_pays_nobody()
    {
        Start();
        Ads.ShowBannerAd(EAdPlacement.B_DEFAULT);
        Ads.ShowRewardedAd(EAdPlacement.R_HINT, _results.Add);
        Report(EAdType.REWARDED, DISPLAYED);
        // The reward is reported but the ad not yet hidden when the scene reloads, so the callback
        // is dropped unpaid. The reports after the reload belong to no show and must not freeze
        // time again.
        Mediation.Report(EAdType.REWARDED, REWARDED);
        Frames(2);
        Reload();
        SettleConsent();
        Report(EAdType.REWARDED, DISPLAYED, REWARDED);

        Assert.Equal(1, Time.Scale);
        Assert.Empty(_results);
        Assert.Contains("Hide BANNER", Mediation.Calls);
    }

    [Fact]
    public void A_service_that_throws_shows_nothing_and_is_asked_again_later_without_its_key_being_logged()
    {
        var logged = new List<string>();
        Log.MessageLogged += Note;
        Mediation.Throws = true;
        Start();
        Assert.False(Ads.ShowRewardedAd(EAdPlacement.R_HINT, _results.Add) || Ads.ShowBannerAd(EAdPlacement.B_DEFAULT));
        Seconds(15);
        Log.MessageLogged -= Note;

        // The first load and the retries after waits of 2, 4 and 8 seconds, at 2, 6 and 14
        // seconds, all fall within the 15.
        Assert.Equal(4, Mediation.Calls.Count(call => call == "Load REWARDED"));
        Assert.Empty(_results);
        Assert.DoesNotContain(logged, line => line.Contains(SdkKey, StringComparison.Ordinal));
        ExpectError("The service is broken.");

        void Note(string message, string stackTrace, LogLevel level) => logged.Add(message);
    }

    [Theory]
    [InlineData(EAdType.INTERSTITIAL)]
    [InlineData(EAdType.REWARDED)]
    public void Retries_wait_twice_as_long_each_time_up_to_a_minute_and_start_over_after_a_load(EAdType type)
    {
        Start();
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));
        Report(type, LOADED);
        Assert.Equal(2, SecondsToRetry());

        int SecondsToRetry()
        {
            var (calls, start) = (Mediation.Calls.Count, Time.Elapsed);
            // The failure is reported twice on purpose: counting both would double the wait twice
            // and skip a step of the series.
            Report(type, LOAD_FAILED, LOAD_FAILED);
            // The limit of 100 seconds lies above the longest wait of 64, and ends the loop if no
            // retry comes.
            while (Mediation.Calls.Count == calls && Time.Elapsed - start < 100)
                Frames();
            return (int)(Time.Elapsed - start);
        }
    }

    [Fact]
    public void Interstitials_keep_to_their_levels_and_cooldowns_also_across_a_restart()
    {
        Start();
        Assert.Equal((false, true), (IsDue(9), IsDue(10)));

        ShowInterstitial();
        Assert.Equal(
            (1, 1), (PrefsController.GetInt("ads_i_number", 0), PrefsController.GetInt("ads_i_number_I_LEVEL_COMPLETE", 0)));
        AssertCooldown(300);
        Assert.False(IsDue(14));

        // The ad runs for 60 seconds, and the 120 seconds that follow count from its end; counted
        // from its start, an interstitial would be due too early for AssertCooldown.
        Ads.ShowRewardedAd(EAdPlacement.R_HINT, null);
        Report(EAdType.REWARDED, DISPLAYED);
        Clock.Advance(TimeSpan.FromSeconds(60));
        Report(EAdType.REWARDED, HIDDEN);
        Assert.True(Resolve<IAdsConditionsController>().CanShowRewarded(EAdPlacement.R_HINT, true));
        AssertCooldown(120);

        Reload();
        SettleConsent();
        // The cooldown had just run out before the reload, yet the full 300 seconds apply again
        // after it.
        AssertCooldown(300);

        bool IsDue(int level) =>
            Resolve<IAdsConditionsController>().CanShowInterstitialByLevel(level, EAdPlacement.I_DEFAULT, true);

        // Checks both sides of the limit: still refused one second before it, allowed on it. The
        // clock stays moved, so later checks start from there.
        void AssertCooldown(int seconds)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds - 1));
            Assert.False(IsDue(15));
            Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.True(IsDue(15));
        }
    }

    /// <summary>
    /// The extremes would overflow a careless sum or comparison of times; with no interstitial
    /// shown yet, neither may hold back the first.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void No_cooldown_is_too_odd_for_the_first_interstitial(int seconds)
    {
        Tune(ERemoteConfigKey.ads_interstitial_cooldown, seconds.ToString(CultureInfo.InvariantCulture));
        Start();
        Assert.True(Resolve<IAdsConditionsController>().CanShowInterstitial(EAdPlacement.I_DEFAULT, true));
    }

    [Fact]
    public void The_cheat_pays_at_once_even_before_the_service_has_started()
    {
        Boot();
        Resolve<AdsCheatsView>().IsCheatRewardedAds = true;
        Assert.True(Resolve<IAdsConditionsController>().CanShowRewarded(EAdPlacement.R_HINT, true));
        // The result is checked without passing a frame, so the callback has to run inside this
        // call.
        Assert.True(Ads.ShowRewardedAd(EAdPlacement.R_HINT, _results.Add));
        Assert.Equal([EAdResult.COMPLETED], _results);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 90)]
    public void Panels_make_room_for_cut_outs_and_the_banner_and_take_it_back(bool isTablet, float bannerPixels)
    {
        Mediation.IsTablet = isTablet;
        Start();
        var canvas = NewObject().Add<Canvas>().Transform;
        var nested = canvas.AddChild(new Canvas { IsNested = true }).Transform;
        var (all, topOnly) = (nested.SafeArea(), canvas.SafeArea(ESafeAreaSide.TOP));
        var area = Resolve<Container>().Inject(canvas.AddChild(new UIAdsBannerArea())).Transform;
        Window.SafeArea = new Rect(0, 20, 540, 900);

        Assert.True(Ads.ShowBannerAd(EAdPlacement.B_DEFAULT));
        // A placement of another kind is refused both for showing and for hiding, and the banner
        // stays up.
        Assert.False(Ads.ShowBannerAd(EAdPlacement.R_HINT) || Ads.HideBannerAd(EAdPlacement.R_HINT));
        Frames(4);
        // With a 50-pixel banner the panel safe on all sides starts at 70.5, above both cut-out
        // and banner, while the banner area starts at 50. The panel safe at the top alone keeps
        // its lower edge at 0.
        Assert.Equal([(20.5f + bannerPixels, 920), (0, 920), (bannerPixels, 960)], new[] { all, topOnly, area }.Select(Span));
        Assert.Equal(0, AllocatedBySteadyFrames());

        Assert.True(Ads.HideBannerAd(EAdPlacement.NONE));
        Frames(4);
        Assert.Equal([(20, 920), (0, 960)], new[] { all, area }.Select(Span));

        static (float, float) Span(Transform panel) =>
            (MathF.Round(panel.ScreenRect().Y, 1), MathF.Round(panel.ScreenRect().Top, 1));
    }

    private void Start()
    {
        Boot();
        SettleConsent();
    }

    private void ShowInterstitial()
    {
        Assert.True(Ads.ShowInterstitial(EAdPlacement.I_LEVEL_COMPLETE, null));
        Report(EAdType.INTERSTITIAL, DISPLAYED, HIDDEN);
    }
}
