/*
 * Plays a scratch level with simulated fingers and checks when a stroke counts, when it is thrown
 * away and what a win leaves on screen. The tests share a player on one shipped level and read
 * Stage, Amounts and Solution from it, Solution being the points of a winning stroke. Amounts rise
 * while the finger moves, and a release that does not win sets them back to zero. Two further
 * tests load small pictures made of bars to try the level check and the covers' final state.
 */
namespace Tamsolt.Tests;

public sealed class ScratchLevelTests : IDisposable
{
    /// <summary>
    /// The three bars are each 800 by 100 with middle lines at y 150, 500 and 850, so a solution
    /// drawn at y 150 rubs the good bar and leaves the others alone.
    /// </summary>
    private const string Good = """<rect data-image="good" data-rub="good" x="100" y="100" width="800" height="100"/>""";
    private const string Free = """<rect data-image="free" data-rub="free" x="100" y="450" width="800" height="100"/>""";
    private const string Bad = """<rect data-image="bad" data-rub="bad" x="100" y="800" width="800" height="100"/>""";

    private readonly Player _player = Player.AtLevel("hedgehog");

    /// <summary>
    /// Looked up at each use, so that after a restart the tests read the stage now in play and not
    /// one they held on to.
    /// </summary>
    private ScratchLevelStageItem Stage => _player.Find<ScratchLevelStageItem>();

    private (float Good, float Bad) Amounts => _player.Find<ScratchLevelStageImagesController>().GetScratchAmounts();

    private Vector2[] Solution => ScratchSolver.Stroke(Stage);

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Misses_bring_the_covers_back_and_do_not_add_up()
    {
        // The winning stroke is cut into sixths, with a short rest if the length does not divide
        // evenly. Each part is released on its own, so together they cover the whole solution and
        // still must not win.
        foreach (var piece in Solution.Chunk(Solution.Length / 6))
            _player.Drag(piece).Expect(Amounts == (0, 0));
        _player.Rub(Stage.Transform.ScreenRect(), rows: 30);

        Assert.Equal((0, 0), Amounts);
        Assert.True(Stage is { IsActive: true, IsComplete: false, IsFailed: false });
    }

    [Fact]
    public void A_win_shows_the_payoff_and_a_restart_brings_the_puzzle_back()
    {
        Assert.Equal([ECompleteLevelStageState.START], ShownStates());
        _player.Drag(Solution);
        Assert.Equal([ECompleteLevelStageState.SUCCESS], ShownStates());

        // Once the stage is won, rubbing all over it must change nothing: the good covers stay
        // gone and the bad ones whole.
        _player.Rub(Stage.Transform.ScreenRect());
        Assert.Equal((1, 0), Amounts);

        _player.WaitForFinishScreen().Tap("Restart").WaitForLevel();
        Assert.Equal((0, 0), Amounts);
        Assert.Equal([ECompleteLevelStageState.START], ShownStates());
        _player.WinLevel();

        IEnumerable<ECompleteLevelStageState> ShownStates() =>
            _player.Shown<CompleteLevelStageStateItem>().Select(group => group.GetState);
    }

    [Fact]
    public void The_tutorial_hand_makes_way_for_the_finger()
    {
        _player.Expect(_player.Sees<UIStrokeHand>());
        _player.Press(Solution[0]).Expect(!_player.Sees<UIStrokeHand>());
        _player.Release(Solution[0]).Expect(_player.Sees<UIStrokeHand>());
        _player.Drag(Solution).Expect(!_player.Sees<UIStrokeHand>());
    }

    [Fact]
    public void A_hint_stays_through_a_miss_and_goes_with_the_stage()
    {
        Stage.ShowHint(animated: true);
        _player.Wait(1).TapAt(Solution[0]).Expect(Stage.IsShowHint && _player.Sees<LevelStageImageShadowPartItem>());
        _player.Drag(Solution).Expect(!Stage.IsShowHint && !_player.Sees<LevelStageImageShadowPartItem>());
    }

    [Fact]
    public void A_second_finger_neither_scratches_nor_ends_the_stroke()
    {
        _player.Runtime.Input.MultiTouchEnabled = true;
        BeginStroke();
        var before = Amounts;

        // Finger 1 moves along the solution and lifts while finger 0 is still down. Had it
        // scratched, the amounts would rise; had its release ended the stroke, they would fall
        // back to zero.
        _player.Press(Solution[^1], 1).MoveTo(Solution[^20], 1).MoveTo(Solution[^40], 1).Release(Solution[^40], 1);

        Assert.Equal(before, Amounts);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("resize")]
    [InlineData("resize and back")]
    public void Losing_focus_or_a_resize_ends_the_stroke_and_draws_no_stray_line(string cut)
    {
        BeginStroke();
        if (cut == "focus")
        {
            _player.LoseFocus();
        }
        else if (cut == "resize")
        {
            _player.Resize(1200, 700);
        }
        else
        {
            // The window has its old size again before the next frame, so comparing sizes once a
            // frame would miss the change. The pointer moves in between, at a position that
            // belongs to the other size.
            _player.ResizeBetweenFrames(1200, 700).Runtime.Input.Move(InputSystem.MousePointerId, Solution[^1]);
            _player.ResizeBetweenFrames(540, 960);
        }

        // The finger is still down, so these moves would draw a line right across the picture if
        // the stroke had survived.
        _player.MoveTo(Solution[^1]).MoveTo(Solution[0]);

        Assert.Equal((0, 0), Amounts);
        _player.WinLevel();
    }

    [Fact]
    public void A_stroke_that_the_level_outlived_is_not_joined_to_the_next()
    {
        var ups = 0;
        _player.Find<UIScratchLevelItemControl>().onPointerUp += _ => ups++;
        BeginStroke();
        // The restart comes while the finger is down, and the release comes after it. The control
        // found before the restart must still hear that release, exactly once, or its stroke would
        // stay open.
        _player.Resolve<GameController>().RestartLevel(force: true, active: true);
        _player.Release(Solution[0]).WaitForLevel();
        Assert.Equal(1, ups);

        // This short move scratches nothing by itself, so an amount above zero would come from a
        // line joined to the earlier stroke.
        _player.Press(Solution[^10]).MoveTo(Solution[^1]);

        Assert.Equal((0, 0), Amounts);
    }

    [Fact]
    public void The_wash_tool_scratches_with_its_sponge()
    {
        typeof(GameCheatsViewer).GetProperty(nameof(GameCheatsViewer.IsShowWashItem))!
            .SetValue(_player.Resolve<GameCheatsViewer>(), true);
        var control = _player.Find<UIScratchLevelItemControl>();
        var reported = Vector2.Zero;
        control.onPointerUp += pointer => reported = pointer.Position;

        var tool = _player.Press(_player.ScreenCenter).Shown<Image>().Single(image => image.Sprite == Art.Get("wash_tool"));
        _player.Release(_player.ScreenCenter).Expect(!tool.SceneObject.ActiveSelf);

        // The control reports where the sponge is, not the finger; the difference is the offset
        // between them.
        var reach = reported - _player.ScreenCenter;
        Assert.True(reach is { X: < -40, Y: > 40 });
        // The finger runs the solution shifted back by that offset, which puts the sponge on the
        // solution's own points.
        _player.Drag([.. Solution.Select(point => point - reach)]).Expect(Stage.IsComplete);
    }

    /// <summary>
    /// Exactly 0.5 fails on either side: half of the good is not enough, and half of the bad is too
    /// much even with all the good rubbed off.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.4f, true)]
    [InlineData(0.5f, 0, false)]
    [InlineData(1, 0.5f, false)]
    public void Both_thresholds_are_strict(float good, float bad, bool isSolved) =>
        Assert.Equal(isSolved, new GameConfigs().IsScratchSolved((good, bad)));

    /// <summary>
    /// The lines cover, in turn, the whole good bar, a quarter of it, and the good bar followed by
    /// the bad one. The fourth case has no bad bar to avoid, and the last no good bar to rub, so
    /// neither asks anything of the player.
    /// </summary>
    [Theory]
    [InlineData(Good + Bad, "M100 150H900")]
    [InlineData(Good + Bad, "M100 150H300", "does not win")]
    [InlineData(Good + Bad, "M100 150H900V850H100", "does not win")]
    [InlineData(Good + Free, "M100 150H900", "rubbing everything")]
    [InlineData(Bad, "M100 150H900", "a tap solves it")]
    public void The_check_names_a_stage_that_is_no_puzzle(string covers, string solution, params string[] expected)
    {
        var faults = ScratchCheck.FindFaults(_player, Load(covers, solution), _player.Level!.GetLevelConfig);

        // Zip stops at the shorter list, so the counts are compared first; the sound stage expects
        // no fault at all.
        Assert.Equal(expected.Length, faults.Count);
        Assert.All(expected.Zip(faults), pair => Assert.Matches($"data-stage=\"bars\".*{pair.First}", pair.Second));
    }

    /// <summary>
    /// A free cover does not decide the win, so it is tidied up to its nearer end: 0.4 rubbed off
    /// goes back to 0, and 0.6 goes on to 1.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.6f, 1)]
    public void At_the_win_a_free_cover_goes_or_comes_back_whole(float share, float expected)
    {
        var level = Load(Free, "M0 0H9");
        level.Transform.SetParent(Stage.Transform.Parent!.Parent!);
        var images = level.SceneObject.GetInChildren<ScratchLevelStageImagesController>().Single();
        images.Initialize(isCompletedLevel: false, isTutorialLevel: false);
        _player.Frames();
        var cover = level.SceneObject.GetInChildren<UIScratchLevelStageImage>().Single();
        // Clears the first part of the mask directly, without a stroke; MarkChanged then has to
        // report the change.
        cover.MaskTarget!.Pixels[..(int)(cover.MaskTarget.Pixels.Length * share)].Clear();
        cover.MaskTarget.MarkChanged(LevelPage.Area);

        images.SetAsComplete();

        Assert.Equal(expected, cover.GetScratchAmount());
    }

    private static BaseLevelItem Load(string covers, string solution) =>
        LevelLoader.Load(
            Pictures.Svg($"""<g data-stage="bars">{covers}<path data-solution="" d="{solution}"/></g>""", "scratch"));

    /// <summary>
    /// Leaves the finger down, so the caller decides how the stroke ends. The assertion makes sure
    /// something was scratched, without which a later check for zero would prove nothing.
    /// </summary>
    private void BeginStroke()
    {
        _player.Press(Solution[0]).MoveTo(Solution[5]).MoveTo(Solution[25]);
        Assert.True(Amounts.Good > 0);
    }
}
