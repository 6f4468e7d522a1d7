/*
 * Plays levels through a scripted player and checks how hints are stored, paid for and shown. At
 * starts a level with a given number of hints in the saved preferences; the test then presses
 * buttons and waits. ShowsHint and Uses read the two traces a hint leaves: its shadow on the
 * picture and its analytics line. A press is paid from the wallet while that holds a hint, and by
 * an ad otherwise.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class HintTests
{
    [Fact]
    public void The_wallet_never_goes_below_zero_and_outlives_the_run()
    {
        using var player = At("tractor", hints: 3);
        var (wallet, counts) = (player.Resolve<GameHintsDataController>(), new List<int>());
        wallet.onCountChangeCallback += counts.Add;

        // Starting from 3, adding 0 raises no callback, taking 5 stops at 0 instead of -2, and
        // adding 12 gives 12, so the callback sees just 0 and 12.
        wallet.IncCount(0);
        wallet.DecCount(5);
        wallet.IncCount(12);

        Assert.Equal([0, 12], counts);
        Assert.True(player.Wait(1).Sees("12"));
        Assert.Equal(12, player.Restart().Hints);
    }

    [Theory]
    [InlineData("tractor")]
    [InlineData("butterfly")]
    public void A_press_spends_one_hint_and_the_button_returns_only_with_a_restart(string level)
    {
        using var player = At(level, hints: 2);

        player.Tap("Hint").Wait(1);
        Assert.Equal((1, true, false), (player.Hints, ShowsHint(player), player.CanTap("Hint")));
        Assert.Contains("BY_INVENTORY", Assert.Single(Uses(player)), StringComparison.OrdinalIgnoreCase);

        player.Tap("Restart").Wait(2);
        Assert.Equal((1, false, true), (player.Hints, ShowsHint(player), player.CanTap("Hint")));
    }

    [Fact]
    public void Without_hints_only_an_ad_watched_to_its_end_pays()
    {
        using var player = At("tractor", hints: 0);

        player.Wait(3).Tap("Hint").CloseAd();
        player.WaitFor(player.Resolve<AppTextsConfigs>().GetText(EAppTextId.ERROR_SOMETHING_WRONG)!);
        Assert.False(ShowsHint(player));

        player.Wait(5).Tap("Hint").WatchAd().Wait(1);
        // The count stays 0 because the watched ad pays for the hint itself and puts nothing in
        // the wallet.
        Assert.Equal((0, true), (player.Hints, ShowsHint(player)));
        Assert.Contains("BY_ADS", Assert.Single(Uses(player)), StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void With_no_ad_to_show_the_player_is_told_and_can_try_again()
    {
        using var player = Player.AtLevel("tractor", new Setup { IsDebug = true });
        // An ad still opens at the first press although loads now fail; closing it uses it up, so
        // the second press finds none.
        player.Wait(3).OpenAdDebugger().Tap("Fail loads").Tap("Done").Tap("Close").Tap("Hint").CloseAd().Wait(5);

        player.Tap("Hint").WaitFor(player.Resolve<AppTextsConfigs>().GetText(EAppTextId.ADS_VIDEO_NOT_AVAILABLE)!);

        Assert.True(player.Wait(5).CanTap("Hint"));
        Assert.False(ShowsHint(player));
        Assert.Empty(Uses(player));
    }

    [Fact]
    public void No_hint_is_spent_on_a_stage_that_is_already_solved()
    {
        using var player = At("tractor", hints: 2);

        // The drawing solves the stage first, so the press after it must leave both hints.
        Assert.Equal(2, player.DrawAndPlace("round").Tap("Hint").Hints);
    }

    private static Player At(string level, int hints) =>
        Player.AtLevel(level, new Setup().With(EPrefsKey.player_inventory_hints, hints));

    private static bool ShowsHint(Player player) => player.Sees<LevelStageImageShadowPartItem>();

    private static IEnumerable<string> Uses(Player player) => player.Analytics("appmetrica")
        .Select(line => line.ToJsonString())
        .Where(line => line.Contains(nameof(EAnalyticsEvent.game_hint_use), StringComparison.Ordinal));
}
