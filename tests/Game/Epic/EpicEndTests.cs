namespace Tamsolt.Tests;

public sealed class EpicEndTests
{
    public static IEnumerable<object[]> WaysOutOfAFinishedPicture =>
        from way in new[] { "home", "way back to the chapter", "way back home", "quit" }
        from tenths in Enumerable.Range(0, 31)
        select new object[] { way, tenths / 10f };

    /// <summary>
    /// Its regions are kept as they are colored, so a picture left with none to go is won however it is left: if not
    /// before, then on the next visit, whose finish screen pays it.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOutOfAFinishedPicture))]
    public void An_epic_picture_left_after_its_last_region_ends_exactly_once(string way, float seconds)
    {
        var setup = new Setup().WithEpic(exp: EpicPlay.VeteranExp);
        using var player = new Player((way == "way back home" ? setup.WithEveryChapterDone() : setup).WithRegionsLeft("balloons", 1));
        player.OpenEpic().StartColoring();
        var exit = player.Find<UIEpicColoringExitPanel>();
        player.ColorRegions(1).Wait(seconds);
        if (way == "quit")
            player.Restart();
        else if (way == "home" && player.CanTap("Home"))
            player.Tap("Home");
        else if (way != "home" && exit.ScreenState == EScreenState.OPEN)
            player.Tap(exit.SceneObject.GetInChildren<Button>().Single());
        player.Wait(4);

        if (player.Level is { GetLevelConfig.GetGameType: EGameType.CHAPTER })
            player.Tap("Home");
        if (!player.Sees<UIEpicColoringLevelFinishScreen>())
        {
            player.WaitForHome().Tap("Epic pictures").Wait(4);
            if (player.Sees<UIEpicColoringLevelFinishScreen>())
                player.Tap("Collect").WaitForPicker();
        }

        // Each level's starts and ends, in turn; the way back to the chapter starts one of its levels, which Home closed.
        var plays = player.Analytics("appmetrica").Where(line => $"{line["event"]}" is "level_start" or "level_finish")
            .GroupBy(line => $"{line["parameters"]!["level_name"]}")
            .ToDictionary(
                level => level.Key, level => string.Join(" ", level.Select(line => $"{line["parameters"]!["result"] ?? "start"}")));
        Assert.Equal("start win", plays["balloons"]);
        Assert.All(plays.Values, play => Assert.Matches("^(start [a-z]+ ?)*$", play));
        Assert.Equal(20, player.Restart().Stars);
    }
}
