/*
 * Checks how experience turns into ranks: the arithmetic of RankTable alone, then whole games with
 * a faulty table or with levels finished before experience was counted. The games win a level and
 * then read the rank, the payments and the stored experience.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class RankTests
{
    private static readonly Setup s_home = new Setup().InChapter("garden", finished: 1);

    /// <summary>
    /// Steps of 10, 20 and 30 put the ranks at 10, 30 and 60, then every 30 more, so 90 is rank 4.
    /// The largest int checks that the sums do not overflow.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(10, 1, 10)]
    [InlineData(29, 1, 10)]
    [InlineData(30, 2, 30)]
    [InlineData(89, 3, 60)]
    [InlineData(90, 4, 90)]
    [InlineData(int.MaxValue, 71582789, 2147483640)]
    public void A_rank_is_the_whole_steps_covered_and_the_last_step_repeats(int experience, int rank, int start)
    {
        var table = new RankTable([10, 20, 30]);
        Assert.Equal((rank, start), (table.RankAt(experience), table.StartOf(rank)));
    }

    [Theory]
    [InlineData("[10, 0]", 2, "step 1")]
    [InlineData("[10, 10, -5, 10]", 3, "step 2")]
    [InlineData("[10, oops]", 1, "player_exp_levels in the remote configuration is damaged")]
    public void A_faulty_table_is_logged_and_the_game_goes_on(string table, int rank, string error)
    {
        using var player =
            new Player(s_home.With(EPrefsKey.player_exp_current, 100).Tuned((ERemoteConfigKey.player_exp_levels, table)));
        player.Tap("Play").WinAndCollect();

        // With no error logged, the empty default fails the check, so silence does not pass.
        Assert.All(player.TakeErrors().DefaultIfEmpty(""), logged => Assert.Contains(error, logged));
        Assert.Equal(rank, player.Rank);
    }

    [Fact]
    public void Levels_finished_before_there_was_experience_are_granted_once_and_celebrated_at_the_next_finish()
    {
        using var player = new Player(new Setup().With(EPrefsKey.game_levels_completed, 4));
        Assert.Equal([Payment.RankUp], player.Tap("Play").WinAndCollect());
        // Read after a restart, so a grant repeated at start-up would raise it above 50.
        Assert.Equal(50, player.Restart().Store.GetInt("player_exp_current", 0));
    }
}
