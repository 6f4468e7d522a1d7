/*
 * Tests the rules behind the epic mode: when it unlocks, when it invites, what pictures and paints
 * require, and which picture comes next. Saved values and remote settings go in through Setup, and
 * the answers are mostly read straight from the controllers and configs. Remote builds the
 * settings as JSON, so a test can change them between restarts.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class EpicRulesTests
{
    private const string PricesKey = "game_epic_coloring_paints_pack_prices";
    private const string RanksKey = "game_epic_coloring_unlock_exp_levels";

    [Fact]
    public void An_unlock_outlasts_a_higher_threshold_but_not_the_switch()
    {
        using var player = new Player(new Setup().WithEpic());
        Assert.True(player.WaitForHome().Resolve<EpicColoringController>().IsUnlocked());

        // The setup is changed on a running player and takes effect with the restart that follows.
        player.Setup = Remote(player.Setup, """ "game_epic_coloring_enable": true, "game_epic_coloring_min_exp_level": 9 """);
        Assert.True(player.Restart().Wait(1).Resolve<EpicColoringController>().IsUnlocked());

        player.Setup = Remote(player.Setup, """ "game_epic_coloring_enable": false """);
        // The entry is checked only after a second restart, so the switch need not have taken hold
        // on the first.
        Assert.False(player.Restart().Restart().WaitForHome().CanTap("Epic pictures"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_invite_comes_once_and_never_to_a_player_who_has_found_the_mode(bool hasPlayed)
    {
        var setup = new Setup().WithEpic();
        // Even a saved index of 0 counts as having played: it is the key's presence that matters.
        using var player = new Player(hasPlayed ? setup.With(EPrefsKey.game_epic_coloring_current_level_index, 0) : setup);
        var rules = player.Resolve<EpicColoringController>();

        Assert.Equal(!hasPlayed, rules.ShowActivationScreenIfNeed());
        // The first call uses up the invite, so the second is refused in both cases.
        Assert.False(rules.ShowActivationScreenIfNeed());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_saved_index_that_names_no_picture_still_opens_the_mode(int index)
    {
        using var player = new Player(new Setup().WithEpic().With(EPrefsKey.game_epic_coloring_current_level_index, index));
        player.OpenEpic().Tap<UIEpicColoringLevelStartScreen>("Color").Wait(1);
        // The bad index is passed as the default, so a missing key would fail here as surely as an
        // uncorrected one.
        Assert.Equal(0, PrefsController.GetInt(EPrefsKey.game_epic_coloring_current_level_index, index));
    }

    /// <summary>
    /// A rank is its list entry less one, so 10, 20, 40 gives 9, 19, 39, and the last repeats. An
    /// empty or unreadable list falls back to price 7 and rank 0, even if it began with a valid 1.
    /// The smallest integer yields 7 and 0, so subtracting one must not wrap round to a huge rank.
    /// </summary>
    [Theory]
    [InlineData("[10, 20, 40]", new[] { 10, 20, 40, 40 }, new[] { 9, 19, 39, 39 })]
    [InlineData("[]", new[] { 7, 7, 7, 7 }, new[] { 0, 0, 0, 0 })]
    [InlineData("[3, -2147483648]", new[] { 3, 7, 7, 7 }, new[] { 2, 0, 0, 0 })]
    [InlineData("[1, oops", new[] { 7, 7, 7, 7 }, new[] { 0, 0, 0, 0 })]
    public void Prices_and_ranks_repeat_their_last_entry_and_survive_a_bad_list(string list, int[] prices, int[] ranks)
    {
        using var player = new Player(Remote(
            new Setup(), $""" "{PricesKey}": "{list}", "{RanksKey}": "{list}", "game_epic_coloring_paints_pack_price": 7 """));
        var pictures = player.Wait(1).Resolve<EpicColoringLevelsConfigs>().Levels.Take(4);

        Assert.Equal(prices, Enumerable.Range(0, 4).Select(player.Resolve<EpicColoringConfigs>().GetPaintsPackPrice));
        Assert.Equal(ranks, pictures.Select(player.Resolve<EpicColoringController>().GetUnlockExpLevel));
        // Only the list that cannot be parsed is logged; an empty list or an extreme number passes
        // silently.
        Assert.Equal(list.Contains("oops"), player.TakeErrors().Count > 0);
    }

    /// <summary>
    /// Balloons is complete with 10 of 10. An untouched third picture stays locked, so 0 and 0
    /// gives index 1; 4 against 6 gives 2; a tie at 5 goes to the earlier one. With all three
    /// complete the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(4, 6, 2)]
    [InlineData(5, 5, 1)]
    [InlineData(10, 10, 0)]
    public void The_most_advanced_unfinished_picture_comes_next(int second, int third, int expected)
    {
        // The third picture is above the player's rank, and open only if it has been begun.
        var setup =
            new (string Name, int Colored)[] { ("balloons", 10), ("koi_pond", second), ("sleeping_fox", third) }.Aggregate(
            new Setup().WithEpic(),
            (saved, picture) => saved.With(
                EpicPlay.RecordKey(picture.Name),
                EpicPlay.Record(picture.Name, 10, Enumerable.Range(0, picture.Colored).Select(id => $"{id}"))));
        using var player = new Player(setup);

        Assert.Equal(expected, player.Resolve<EpicColoringLevelsContainer>().GetCurrentLevelIndexByProgress());
    }

    /// <summary>
    /// Ten stars are enough and nine are not. Finishing both balloons and koi_pond silences the
    /// entry even with ten, as no open picture is left to paint.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(9, false, false)]
    [InlineData(10, true, false)]
    public void The_entry_calls_when_the_stars_buy_paints_for_an_open_picture(int stars, bool hasFinishedOpenOnes, bool isCalling)
    {
        var finishes = hasFinishedOpenOnes ? 1 : 0;
        using var player = new Player(new Setup().WithEpic(stars: stars)
            .With("game_levels_completed_balloons", finishes).With("game_levels_completed_koi_pond", finishes));
        var entry = player.WaitForHome().Find<UIEpicColoringPlayPanel>();

        // The call is visible as an image named badge inside the entry.
        Assert.Equal(isCalling, entry.SceneObject.GetInChildren<Image>().Any(image => image.SceneObject.Name == "badge"));
    }

    /// <summary>
    /// The whole remote config is replaced, so values from an earlier call do not carry over. The
    /// doubled dollar sign keeps single braces literal, and only the double ones insert the values.
    /// </summary>
    private static Setup Remote(Setup setup, string values) =>
        setup with { RemoteConfig = $$"""{ "RC_SUCCESS": true, {{values}} }""" };
}
