/*
 * Plays the game through a Player and cuts its connection, once through the simulated network and
 * once through the ad debugger. Both tests wait for a loaded rewarded ad, go offline, show that ad
 * and see the next load fail, then reconnect and wait for a load to succeed. The state of the ad
 * comes from HouseAds, and the reported results come from the analytics lines.
 */
using Tamsolt.Desktop.Services;
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class DesktopNetworkTests : IDisposable
{
    private readonly Player _player = new(new Setup { IsDebug = true });

    private static bool HasConnection => NetworkingController.Instance.HasConnection();

    private HouseAds Ads => (HouseAds)_player.Resolve<IAdMediation>();

    private AdUnitState Rewarded => Ads.StateOf(EAdType.REWARDED);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void The_game_hears_of_a_lost_network_on_its_main_thread_and_its_ads_stop_loading()
    {
        _player.WaitUntil(() => Rewarded == AdUnitState.Ready);
        _player.Network.IsAvailable = false;
        // The change reaches the game in a later frame, so it still believes itself connected
        // until Frames has run.
        Assert.True(HasConnection);
        _player.Frames(2);
        Assert.False(HasConnection);

        // The ad was loaded before the loss, so it can still be shown. Once it is closed, the next
        // one has to load, and that fails offline.
        ShowRewarded().CloseAd().WaitUntil(() => Rewarded == AdUnitState.Failed);
        Assert.Equal(["success", "start", "canceled"], AdEventsWithout(connection: true));

        _player.Network.IsAvailable = true;
        _player.Frames(2);
        Assert.True(HasConnection);
        // Nothing here asks for an ad again: the failed unit retries by itself, and the limit
        // leaves time for its wait.
        _player.WaitUntil(() => Rewarded == AdUnitState.Ready, seconds: 3);
    }

    [Fact]
    public void The_ad_debugger_cuts_the_connection_whatever_the_system_says()
    {
        _player.WaitUntil(() => Rewarded == AdUnitState.Ready);
        _player.OpenAdDebugger().Tap("No connection").Tap("Done").Tap("Close");
        Assert.False(HasConnection);

        ShowRewarded().CloseAd().WaitUntil(() => Rewarded == AdUnitState.Failed);
        // The first ad is used up and its successor failed to load, so this request shows no card
        // and is reported as not_available.
        ShowRewarded().Frames(2);
        Assert.False(_player.Sees<AdCard>());
        Assert.Equal(["success", "start", "canceled", "not_available"], AdEventsWithout(connection: true));

        _player.OpenAdDebugger().Tap("No connection").Tap("Done").Tap("Close");
        Assert.True(HasConnection);
        _player.WaitUntil(() => Rewarded == AdUnitState.Ready, seconds: 5);
    }

    private Player ShowRewarded() => _player.Tap("Show").Tap("SDK").Tap("Show Rewarded").Tap("Close");

    /// <summary>The results of the ad events, but for those that said the connection was as given.</summary>
    private List<string> AdEventsWithout(bool connection) => [.. _player.Analytics("appmetrica")
        .Where(line => ((string?)line["event"])!.StartsWith("video_ads_", StringComparison.Ordinal))
        .Select(line => line["parameters"]!)
        .Where(parameters => (bool)parameters["connection"]! != connection)
        .Select(parameters => (string)parameters["result"]!)];
}
