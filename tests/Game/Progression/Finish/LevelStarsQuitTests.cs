/*
 * Plays one finish over and over, letting the store write one more flush each time before the
 * power goes off, then starts the game again and compares the stars with whether the level counts
 * as won. The sweep ends at the first run in which no cut happened, as all moments have then been
 * tried. A table says how to enter each kind of level and which button leaves its finish screen.
 * Two further tests quit without a cut, while a screen is up or after a lost try.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

/// <summary>
/// The game may go off at any moment after the last stage of a level, and then the level is won with its stars paid once,
/// at the latest as the game starts again, or it is not won and pays nothing.
/// </summary>
public sealed class LevelStarsQuitTests
{
    /// <summary>More than a win, its finish screen and the start of the next level write.</summary>
    private const int MostFlushes = 40;

    /// <summary>Just past a rank that has been paid, so that no rank-up pays stars too.</summary>
    private static readonly Setup s_setup =
        new Setup().With(EPrefsKey.player_exp_current, 30).With(EPrefsKey.player_exp_level_rewarded, 1);

    /// <summary>
    /// Holds functions rather than players, because the sweep needs a fresh game for each number of
    /// flushes. The tests name entries by their keys, since attribute arguments must be constants.
    /// </summary>
    private static readonly Dictionary<string, Finish> s_finishes = new()
    {
        ["simple"] = new(setup => Player.AtLevel("honey_bee", setup), "Next"),
        ["complete the drawing"] = new(setup => Player.AtLevel("frog", setup), "Next"),
        ["chapter"] = new(setup => InGarden(setup, finished: 1), "Next"),
        ["chapter, complete the drawing"] = new(setup => InGarden(setup, finished: 2), "Next"),
        ["epic"] = new(setup => Player.AtLevel("balloons", setup.WithRegionsLeft("balloons", 1)), "Collect"),
        ["replayed"] = new(setup => Replayed(Player.AtLevel("flower_pot", setup)), "Next", IsReplay: true),
    };

    [Theory]
    [InlineData("simple")]
    [InlineData("complete the drawing")]
    [InlineData("chapter")]
    [InlineData("chapter, complete the drawing")]
    [InlineData("epic")]
    [InlineData("replayed")]
    public void A_levels_stars_are_paid_once_wherever_the_power_goes_off_after_its_last_stage(string name)
    {
        var finish = s_finishes[name];
        for (var flushes = 0; flushes < MostFlushes; flushes++)
        {
            var cut = new PowerCut();
            using var player = finish.Enter(s_setup with { WrapStore = cut.Wrap });
            var (level, stars) = (player.WaitForLevel(), player.Stars);
            // A replayed level was paid at its first win, before the stars were read, so this win
            // must add nothing.
            var owed = finish.IsReplay ? 0 : level.GetRewardsScore;

            // Armed only once the level is ready, so flushes from starting the game and reaching
            // the level are not counted.
            cut.After(flushes);
            player.SolveLevel();
            player.WaitForFinishScreen().Wait(2).Tap<UIBaseLevelFinishScreen>(finish.Leave).Wait(3);
            // The finish needed no more flushes than were allowed, so a greater number would only
            // repeat this run.
            if (!cut.HasCut)
                return;

            // What the cut left behind is put into the data folder as part of the restart, so the
            // new game starts from that.
            player.Restart(() => cut.Restore(player.DataFolder));
            var isWon = player.Resolve<GameProgressController>().IsLevelComplete(level.GetLevelConfig);
            // Either outcome is accepted as long as both halves agree: won with the full sum, or
            // not won with nothing.
            Assert.True(
                player.Stars - stars == (isWon ? owed : 0),
                $"Off after {flushes} flushes: {player.Stars - stars} stars paid for a level {(isWon ? "" : "not ")}won");
        }

        Assert.Fail($"The finish went on flushing beyond {MostFlushes} flushes.");
    }

    [Theory]
    [InlineData("complete the drawing")]
    [InlineData("chapter, complete the drawing")]
    [InlineData("epic")]
    public void Stars_are_paid_after_a_quit_while_the_finish_screen_is_up(string name)
    {
        using var player = s_finishes[name].Enter(s_setup);
        var (level, stars) = (player.WaitForLevel(), player.Stars);
        player.WinLevel().WaitForFinishScreen().Wait(2);

        Assert.Equal(stars + level.GetRewardsScore, player.Restart().Stars);
        // The second restart shows that the payment itself was saved: a debt still on record would
        // be paid again here.
        Assert.Equal(stars + level.GetRewardsScore, player.Restart().Stars);
    }

    [Fact]
    public void A_lost_level_tried_again_owes_nothing_after_a_quit()
    {
        using var player = Player.AtLevel("frog");
        player.DrawWrongAnswer().WaitForFinishScreen().Wait(1).Tap("Try again").WaitForStage();
        Assert.Equal(0, player.Restart().Stars);
    }

    /// <summary>
    /// Enters the garden chapter from the home screen with the given number of levels finished,
    /// which decides the level that comes next. The caller owns the player returned.
    /// </summary>
    private static Player InGarden(Setup setup, int finished)
    {
        var player = new Player(setup.InChapter("garden", finished).With(EPrefsKey.player_exp_current, 30));
        player.WaitForHome().Tap("Sunny Garden");
        return player;
    }

    private static Player Replayed(Player player)
    {
        // The second is for the restarted level to settle; the player returned stands in a level
        // that has already been paid.
        player.WinLevel().WaitForFinishScreen().Tap<UISimpleLevelFinishScreen>("Restart").Wait(1);
        return player;
    }

    private sealed record Finish(Func<Setup, Player> Enter, string Leave, bool IsReplay = false);
}
