/*
 * Builds small SVG levels from text and checks what the loader makes of them. Stage writes two
 * answers, wrong before right, Level wraps the stages into one picture, and Start parses it, sets
 * the configs and initializes the level. The tests then read stages, images and gesture patterns
 * from the started level. The outline theory is the exception: it gives the text straight to
 * OutlineCheck and starts no level.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class DrawingLevelModelTests : RuntimeTest
{
    private const string Box = "M100 100H300V300H100Z";
    private const string Zigzag = "M100 100L150 300L200 100L250 300L300 100";

    [Fact]
    public void A_first_play_takes_the_first_stage_and_a_replay_any_while_the_others_keep_their_looks()
    {
        // The second argument is the look a stage keeps when it is not the one to play: success
        // leaves the right image, failed the wrong one, start a stage without an image, and none
        // no stage item, so e is missing below.
        var svg = Level(Stage("a", "none"), Stage("b", "start"), Stage("c", "success"), Stage("d", "failed"), Stage("e", "none"));

        var level = Start(svg, isCompleted: false);
        // The query is lazy, so the eight replays start when Distinct counts them below;
        // enumerating it again would start eight more.
        var replayed = Enumerable.Range(0, 8).Select(_ => Start(svg, isCompleted: true).GetLevelStageItem(0)!.GetName);

        Assert.Equal((1, 0, "a"), (level.GetStagesCount, level.GetCompletedStagesCount(), level.GetLevelStageItem(0)!.GetName));
        Assert.Equal(["a", "b", "c", "d"], level.SceneObject.GetInChildren<ILevelStageItem>().Select(stage => stage.GetName));
        Assert.Equal(
            ["c_right", "d_wrong"], level.SceneObject.GetInChildren<ILevelStageImageItem>().Select(image => image.GetName));
        Assert.True(replayed.Distinct().Count() > 2);
    }

    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, true, 1)]
    [InlineData(false, false, 1)]
    public void Wrong_answers_are_offered_only_outside_the_tutorial_and_when_switched_on(
        bool isTutorial, bool failedItems, int offered)
    {
        var stage = (IRecognizeLevelStageItem)Start(Level(Stage("a")), false, isTutorial, failedItems).GetLevelStageItem(0)!;

        // The range takes the last patterns of the pair: 1 leaves a_right, 2 leaves both in the
        // order of the markup.
        Assert.Equal(new[] { "a_wrong", "a_right" }[^offered..], stage.GetGesturePatterns().Select(pattern => pattern.id));
    }

    [Fact]
    public void An_outline_without_extent_is_logged_and_the_level_plays_without_it()
    {
        var stage = (IRecognizeLevelStageItem)Start(Level(Stage("a", wrong: "M5 5L5 5")), false).GetLevelStageItem(0)!;

        Assert.Equal("a_right", Assert.Single(stage.GetGesturePatterns()).id);
        ExpectError("test.svg: line");
    }

    [Theory]
    [InlineData(Zigzag, null)]
    [InlineData("M5 5L5 5", "extent")]
    [InlineData("M0 0H90M0 50H90", "single contour")]
    [InlineData("M100 100H304V300H100Z", "is taken for")]
    [InlineData("M100 300L400 50L700 300", "a straight line passes")]
    [InlineData("M100 100Q50 300 250 300T400 500", "a straight line passes")]
    public void The_check_finds_outlines_that_cannot_be_played(string outline, string? fault)
    {
        // The outline under test stands in the wrong answer beside the right one's Box, which is
        // why a box four units wider is reported as mistakable.
        var faults = OutlineCheck.FaultsIn(Level(Stage("a", wrong: outline)), threshold: 0.72f);

        Assert.Equal(fault is not null, faults.Count > 0);
        // With no faults nothing is run here, so the null of the playable row is not used as a
        // search text.
        Assert.All(faults, found => Assert.Contains(fault!, found, StringComparison.Ordinal));
    }

    private static string Level(params string[] pieces) => Pictures.Svg(string.Concat(pieces), "complete");

    private static string Stage(string id, string unused = "none", string wrong = Zigzag) => $"""
        <g data-stage="{id}" data-unused="{unused}">
          <g data-image="{id}_wrong" data-answer="wrong"><path d="{Box}"/><path data-outline="" d="{wrong}"/></g>
          <g data-image="{id}_right" data-answer="right"><path d="{Box}"/><path data-outline="" d="{Box}"/></g>
        </g>
        """;

    private static BaseLevelItem Start(string svg, bool isCompleted, bool isTutorial = false, bool failedItems = true)
    {
        var level = LevelLoader.Load(svg, "test.svg");
        // The switch is spelled out in lower case because a bool formats as True or False, which
        // JSON does not accept.
        var levels = ConfigReader.Parse<LevelsConfigs>($$"""{ "isEnableFailedItems": {{(failedItems ? "true" : "false")}} }""");
        level.SetConfigs(new GameConfigs(), levels!, new LevelConfig());
        level.Initialize(isCompleted, isTutorial);
        return level;
    }
}
