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
}
