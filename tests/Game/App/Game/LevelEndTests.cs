namespace Tamsolt.Tests;

public sealed class LevelEndTests
{
    private static readonly string[] s_kinds = [.. new MainListRoute().Levels(new Setup())
        .DistinctBy(level => level.GetLevelType).Select(level => level.GetName)];

    public static IEnumerable<object[]> MomentsAfterTheLastStage =>
        from name in s_kinds from tenths in Enumerable.Range(0, 25) select new object[] { name, tenths / 10f };

    /// <summary>Between the last stage and the level's end come a pause and the kind's own ending, such as a zoom.</summary>
    [Theory]
    [MemberData(nameof(MomentsAfterTheLastStage))]
    public void Home_after_the_last_stage_ends_the_level_exactly_once(string name, float seconds)
    {
        using var player = Player.AtLevel(name);
        var progress = player.Resolve<GameProgressController>();
        var finished = progress.GetCompletedLevels(EGameType.NONE);
        var home = player.Find<UIGameHomeButton>().SceneObject.GetInChildren<Button>().Single();
        var level = player.SolveLevel();
        bool? wasWon = null;
        home.onClick += () => wasWon ??= level.IsComplete;
        player.Wait(seconds);

        // The finish screen's flash may come between the press and the release, and then there was no tap.
        for (var tries = 0; wasWon is null && tries < 3; tries++)
            player.Tap(home);
        player.WaitForHome().Wait(4);

        Assert.Equal([wasWon == true ? "win" : "close"], player.PlayEnds());
        Assert.Equal(wasWon == true ? finished + 1 : finished, progress.GetCompletedLevels(EGameType.NONE));
        Assert.Equal(wasWon, progress.IsLevelComplete(level.GetLevelConfig));
    }

    /// <summary>Just past a rank that has been paid, so that no rank-up pays stars too.</summary>
    private static readonly Setup s_paidRank =
        new Setup().With(EPrefsKey.player_exp_current, 30).With(EPrefsKey.player_exp_level_rewarded, 1);

    /// <summary>Before the last stage (a negative moment), and after it, through the pause and the ending to the finish.</summary>
    public static IEnumerable<object[]> MomentsOfAQuit =>
        from name in s_kinds from seconds in new[] { -1, 0, 0.3f, 1, 2, 3 } select new object[] { name, seconds };

    /// <summary>
    /// Closing the window ends the play under way once, and before the game has gone: won, with its stars, if nothing was
    /// left to do, and left otherwise.
    /// </summary>
    [Theory]
    [MemberData(nameof(MomentsOfAQuit))]
    public void A_quit_ends_the_play_under_way_exactly_once(string name, float secondsAfterTheLastStage)
    {
        using var player = Player.AtLevel(name, s_paidRank);
        var (level, stars) = (player.WaitForLevel(), player.Stars);
        var isSolved = secondsAfterTheLastStage >= 0;
        if (isSolved)
            player.SolveLevel();
        player.Wait(Math.Abs(secondsAfterTheLastStage));
        Assert.Single(player.Analytics("appmetrica"), line => $"{line["event"]}" == "level_start");

        player.Restart();
        Assert.Equal([isSolved ? "win" : "close"], player.PlayEnds());
        Assert.Equal(isSolved, player.Resolve<GameProgressController>().IsLevelComplete(level.GetLevelConfig));
        Assert.Equal(isSolved ? stars + level.GetRewardsScore : stars, player.Stars);
        Assert.Equal(player.Stars, player.Restart().Stars);
    }

    [Fact]
    public void A_drawing_gone_wrong_and_closed_at_once_ends_lost_once()
    {
        using var player = Player.AtLevel("frog", s_paidRank);
        var level = player.WaitForLevel();
        var finished = player.Resolve<GameProgressController>().GetCompletedLevels(EGameType.NONE);
        player.DrawWrongAnswer().Restart();

        var progress = player.Resolve<GameProgressController>();
        Assert.Equal(["lose"], player.PlayEnds());
        Assert.Equal((false, finished + 1), (progress.IsLevelComplete(level.GetLevelConfig), progress.GetCompletedLevels(EGameType.NONE)));
        Assert.Equal(player.Stars, player.Restart().Stars);
    }

    /// <summary>As an invite that pops up over a level does, or the debug menu.</summary>
    [Theory]
    [InlineData(EGameType.NONE, false)]
    [InlineData(EGameType.SIMPLE, true)]
    [InlineData(EGameType.DAILY_EVENT, false)]
    [InlineData(EGameType.EPIC_COLORING, false)]
    public void Another_mode_started_over_a_running_level_ends_its_play_once(EGameType mode, bool active)
    {
        using var player = new Player(new Setup().WithEpic(exp: EpicPlay.VeteranExp)
            .With(EPrefsKey.game_daily_event_activate, 1).With(EPrefsKey.game_daily_event_shown_invite, 1));
        var level = player.WaitForHome().Tap("Sweet Kitchen").WaitForLevel();
        Assert.True(player.Wait(1).Resolve<GameController>().PlayLevelsContainer(mode, active));

        player.WaitUntil(() => !level.Exists()).Wait(3);
        Assert.Equal(["close"], player.PlayEnds());
    }

    /// <summary>With two regions left the picture is still being colored; for the moments after its last one, see EpicEndTests.</summary>
    public static IEnumerable<object[]> MomentsOfTheWayBack =>
        from way in new[] { "chapter", "home" } select new object[] { way, 2, 0f };

    /// <summary>The way back leads to the current chapter, or home when every chapter is done.</summary>
    [Theory]
    [MemberData(nameof(MomentsOfTheWayBack))]
    public void The_way_back_from_an_epic_picture_ends_its_play_exactly_once(string way, int regionsLeft, float seconds)
    {
        var setup = new Setup().WithEpic(exp: EpicPlay.VeteranExp);
        using var player = new Player((way == "home" ? setup.WithEveryChapterDone() : setup).WithRegionsLeft("balloons", regionsLeft));
        player.OpenEpic().StartColoring();
        var (picture, exit) = (player.Picture, player.Find<UIEpicColoringExitPanel>());
        var button = exit.SceneObject.GetInChildren<Button>().Single();
        bool? wasWon = null;
        button.onClick += () => wasWon ??= picture.IsComplete;
        player.ColorRegions(1).WaitUntil(() => exit.ScreenState == EScreenState.OPEN).Wait(seconds);

        // The way back closes as the picture completes.
        if (exit.ScreenState == EScreenState.OPEN)
            player.Tap(button);
        if (wasWon is null)
        {
            Assert.Equal(["win"], player.Wait(4).PlayEnds());
            return;
        }

        if (way == "home")
            player.WaitForHome();
        else
            player.WaitUntil(() => player.Level is { IsActive: true, GetLevelConfig.GetGameType: EGameType.CHAPTER });
        Assert.Equal([wasWon == true ? "win" : "close"], player.Wait(4).PlayEnds());
    }
}
