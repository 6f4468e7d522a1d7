/*
 * Follows the banner of HouseAds in a running game: its retries, its removal when a load fails and
 * the room that panels keep for it. The player starts without consent, and each test gives it
 * through AcceptConsent before it expects a banner. IsBannerWanted asks the controller whether a
 * banner is due, which can be true while no BannerStrip is on the screen.
 */
using Tamsolt.Desktop.Services;
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class HouseAdsTests : IDisposable
{
    private readonly Player _player = new(
        new Setup { IsDebug = true, HasConsented = false }.Tuned((ERemoteConfigKey.ads_banner_min_level, "0")));

    private HouseAds Ads => (HouseAds)_player.Resolve<IAdMediation>();

    private bool IsBannerWanted => _player.Resolve<IAdsController>().IsBannerAdShowing(EAdPlacement.NONE);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_banner_without_an_ad_stays_away_and_is_tried_again_as_the_other_units_are()
    {
        // Set before consent is given, so that the very first load fails as well.
        Ads.FailsLoads = true;
        _player.AcceptConsent().WaitUntil(() => _player.Resolve<IAdsController>().IsInitialized);
        Assert.True(_player.Resolve<IAdsController>().ShowBannerAd(EAdPlacement.B_DEFAULT));
        AssertRetries(2, 4, 8);
        Assert.True(IsBannerWanted);
        Ads.FailsLoads = false;
        // The waits double, so if the load now under way still fails, the next try comes after 16
        // seconds, within the limit of 17.
        _player.WaitFor<BannerStrip>(seconds: 17);
    }

    [Fact]
    public void The_debugger_takes_a_shown_banner_off_at_its_next_load_and_brings_it_back()
    {
        _player.AcceptConsent().WaitFor<BannerStrip>();
        _player.OpenAdDebugger().Tap("Fail loads").Tap("Done").Tap("Close");
        // The switch does not remove the banner by itself. It goes when its next load fails, hence
        // the long limit.
        _player.WaitUntil(() => !_player.Sees<BannerStrip>(), seconds: 30);
        Assert.True(IsBannerWanted);
        AssertRetries(2, 4);

        _player.OpenAdDebugger().Tap("Fail loads").Tap("Done").Tap("Close");
        _player.WaitFor<BannerStrip>(seconds: 10);
    }

    [Fact]
    public void What_keeps_clear_of_the_banner_begins_a_unit_above_its_hundred_units()
    {
        var strip = _player.AcceptConsent().WaitFor<BannerStrip>().SceneObject.GetInChildren<Button>().Single().Transform;
        _player.Frames(3);
        // Screen pixels per canvas unit. At a factor of 2 the panels must begin at pixel 202 from
        // the bottom, and the strip's button must end between 180 and 200.
        var units = strip.SceneObject.GetInParents<Canvas>()!.ScaleFactor;
        var clear = _player.Runtime.Scenes.FindAll<UISafeAreaPanel>()
            .Where(panel => panel.IsActiveAndEnabled && panel.SceneObject.Get<UISafeAreaAdsBannerCalculator>() is not null)
            .Select(panel => panel.Transform.ScreenRect().Y).ToList();
        Assert.NotEmpty(clear);
        Assert.All(clear, bottom => Assert.Equal(101 * units, bottom, 0.01));
        Assert.InRange(strip.ScreenRect().Top, 90 * units, 100 * units);
    }

    /// <summary>
    /// Takes the expected waits in seconds, in order, and must be entered before the first of them
    /// has begun to run out. Each round times the step from Failed to Loading, to a quarter of a
    /// second, and leaves the unit loading for the next round.
    /// </summary>
    private void AssertRetries(params int[] delays)
    {
        foreach (var delay in delays)
        {
            _player.WaitUntil(() => Ads.StateOf(EAdType.BANNER) == AdUnitState.Failed);
            var failedAt = Time.UnscaledElapsed;
            _player.WaitUntil(() => Ads.StateOf(EAdType.BANNER) == AdUnitState.Loading, seconds: delay + 1);
            Assert.Equal(delay, Time.UnscaledElapsed - failedAt, 0.25);
            Assert.False(_player.Sees<BannerStrip>());
        }
    }
}
