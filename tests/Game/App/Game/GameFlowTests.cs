/*
 * Plays a level of two stages, where Sky finishes the first and Ball the later one, and checks
 * wins, restarts, the way home and the order of levels. The next stage and the win come some time
 * after the tap that earns them. Many tests therefore act at a chosen moment in between, then wait
 * long enough for anything wrongly left pending to show itself.
 */
namespace Tamsolt.Tests;

public sealed class GameFlowTests : ColoringTest
{
    private const float WipeTime = 0.55f;

    /// <summary>
    /// Resolved anew at each use, so that after Player.Restart the checks ask the new game and not
    /// the one that has ended.
    /// </summary>
    private GameProgressController Progress => Player.Resolve<GameProgressController>();

    [Fact]
    public void A_won_level_is_counted_once_and_the_next_one_follows_even_after_a_restart_of_the_game()
    {
        // Both are read before the win: the config identifies the level after the restart, and the
        // count is the base for the expected rise by one.
        var (config, finished) = (Level.GetLevelConfig, Progress.GetCompletedLevels(EGameType.NONE));
        Tap(Sky).Wait(2);
        Assert.True(Level.GetCurrentStageItem is { GetName: "front", IsActive: true });

        Tap(Ball).WaitForFinishScreen();
        Assert.False(Player.Runtime.Input.MultiTouchEnabled);

        Player.Restart();
        Assert.Equal((1, finished + 1), (Progress.GetLevelCompletedCount(config), Progress.GetCompletedLevels(EGameType.NONE)));
        Assert.Equal("butterfly", Player.Resolve<ISimpleLevelsContainer>().GetCurrentLevelConfig!.GetName);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void A_later_stage_that_is_finished_before_its_turn_does_not_stall_the_level(float secondsAfterTheFirst)
    {
        // The sign picks the order: -1 taps Ball, waits a second and taps Sky, while 0.3 taps Sky
        // first and Ball 0.3 s later.
        Tap(secondsAfterTheFirst < 0 ? Ball : Sky).Wait(Math.Abs(secondsAfterTheFirst));
        Tap(secondsAfterTheFirst < 0 ? Sky : Ball).WaitUntil(() => Level.IsComplete);
    }

    [Fact]
    public void A_restart_calls_off_the_pending_win()
    {
        Tap(Ball);
        Tap(Sky).Wait(WipeTime);
        Assert.True(Game.RestartLevel(false, true));

        Player.Wait(5);
        Assert.False(Level.IsComplete || Progress.IsLevelComplete(Level.GetLevelConfig));
    }

    /// <summary>
    /// From 0 to 2.4 s in tenths, so that restarts fall both before and after the moment the win is
    /// counted.
    /// </summary>
    public static TheoryData<float> MomentsAfterTheLastRegion => [.. Enumerable.Range(0, 25).Select(tenths => tenths / 10f)];

    /// <summary>As the finish screen's Restart does; the button of the play itself goes with the level's activation.</summary>
    [Theory]
    [MemberData(nameof(MomentsAfterTheLastRegion))]
    public void A_restart_after_the_last_region_ends_the_play_exactly_once(float seconds)
    {
        Tap(Ball).Wait(WipeTime);
        Tap(Sky).Wait(seconds);
        // Read before the restart, as it decides which single ending is expected.
        var wasWon = Level.IsComplete;
        Assert.True(Game.RestartLevel(true, true));

        Player.Wait(4);
        Assert.Equal([wasWon ? "win" : "restart"], Player.PlayEnds());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_restart_or_the_way_home_calls_off_the_pending_stage(bool restarts)
    {
        Tap(Sky).Wait(WipeTime + 0.4f);
        if (restarts)
            Game.RestartLevel(false, true);
        else
            Game.PlayLevelsContainer(EGameType.NONE, false);

        // Subscribed only after the restart or the way home has been asked for, so it reports just
        // the stages that load later, which the call should have cancelled.
        Level.onLevelStageSet += stage => Log.Error($"{stage?.GetName} was loaded");
        Player.Wait(3);
        Assert.Equal(restarts, Level.IsAlive);
    }

    [Fact]
    public void Nothing_can_cut_into_a_start()
    {
        Assert.True(Game.PlayLevelsContainer(EGameType.SIMPLE, true));
        // The condition is asked again and again during the start, and each time it tries to
        // restart and to go home. Both must return false; if one got through, the wait would end
        // early and the next level would not be active.
        Player.WaitUntil(
            () => !Game.IsStarting || Game.RestartLevel(true, true) || Game.PlayLevelsContainer(EGameType.NONE, false));
        Assert.True(Player.Level is { IsActive: true } next && next != Level);
    }

    [Fact]
    public void Once_every_level_is_won_each_pass_replays_all_of_them_in_a_new_order()
    {
        var list = Player.Resolve<ILevelsConfigs>();
        foreach (var level in list.GetRandomLevelConfigs(0))
            Progress.IncLevelCompletedCount(level, false);

        var count = list.GetLevelsCount();
        // Indexes run on past the end of the list: with 3 levels, 0 to 2 are the first pass and 3
        // to 5 the second. Each pass must hold every level once.
        var passes = Enumerable.Range(0, 2 * count)
            .Select(i => list.GetLevelConfig(EGameType.SIMPLE, i, true)).Chunk(count).ToList();
        Assert.All(passes, pass => Assert.Equal(count, pass.Distinct().Count()));
        Assert.NotEqual(passes[0], passes[1]);
    }
}
