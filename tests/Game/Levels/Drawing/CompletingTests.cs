/*
 * Draws strokes in the levels in which a picture's missing part is completed, and checks which of
 * them win, lose or count for nothing. Strokes are given in the level's own coordinates and turned
 * into screen points through its transform, which a resize changes. The outcome is read from the
 * current stage, its recognized image and the state items shown. Several tests end by winning the
 * level, which proves that what came before left it playable.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class CompletingTests
{
    /// <summary>
    /// The first level of this type is skipped, and each of the others becomes a case of its own.
    /// </summary>
    public static TheoryData<string> LevelsAfterTheTutorial => new(new MainListRoute().Levels(new Setup())
        .Where(level => level.GetLevelType == ELevelType.COMPLETE).Skip(1).Select(level => level.GetName));

    [Theory]
    [MemberData(nameof(LevelsAfterTheTutorial))]
    public void Every_wrong_drawing_loses_and_the_level_can_then_be_won(string name)
    {
        using var player = Player.AtLevel(name);
        foreach (var wrong in player.Offered.Where(image => !image.IsImportant))
        {
            player.DrawAndPlace(wrong.GetName).WaitForFinishScreen();
            Assert.True(player.Level!.IsFailed);
            Assert.Equal([ECompleteLevelStageState.FAILED], Outcomes(player));

            player.Tap("Try again").WaitForStage();
            Assert.False(wrong.SceneObject.ActiveInHierarchy);
            // After another try the wrong image is hidden and the states are back at the start, so
            // the next wrong drawing begins from a clean stage.
            Assert.All(Outcomes(player), state => Assert.Equal(ECompleteLevelStageState.START, state));
        }

        player.WinLevel();
        Assert.Equal([ECompleteLevelStageState.SUCCESS], Outcomes(player));
    }

    /// <summary>
    /// Corners are x and y pairs on a page of 1000 by 1000. A null image stands for a mere line,
    /// which must leave the stage without a recognized image.
    /// </summary>
    [Theory]
    [InlineData("barn_roof", "roof", "200 470 500 250 800 470")]
    [InlineData("barn_roof", "roof", "220 470 220 280 780 280 780 470 220 470")]
    [InlineData("frog", "canopy", "250 370 380 220 550 180 720 220 850 370")]
    [InlineData("ice_cream", "waffle_cone", "350 530 420 850 580 850 650 530 350 530")]
    [InlineData("sailboat", "sail", "500 170 830 170 830 590 500 590 500 170")]
    [InlineData("teacup", null, "660 600 930 560")]
    [InlineData("frog", null, "300 150 800 260")]
    [InlineData("ice_fishing", null, "520 780 860 780")]
    public void An_honest_shape_other_than_the_hint_wins_and_a_line_loses_nothing(string level, string? image, string corners)
    {
        using var player = Player.AtLevel(level);
        // The page counts from its top left corner with y downwards, the level from its middle
        // with y upwards: "200 470" becomes (-300, 30).
        var stroke = corners.Split(' ').Select(int.Parse).Chunk(2)
            .Select(xy => player.Level!.GetTransform.LocalToScreen(new Vector2(xy[0] - 500, 500 - xy[1])));

        var stage = (IRecognizeLevelStageItem)player.Drag([.. stroke]).Frames(2).Level!.GetCurrentStageItem!;

        Assert.Equal(image, stage.GetCurrentStageImageItem?.GetName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stroke_under_way_ends_with_a_resize_and_leaves_no_line_off_the_picture(bool isResizedBack)
    {
        using var player = Player.AtLevel("frog");
        // The same canopy as in the frog's case above, already in the level's coordinates: "250
        // 370" is (-250, 130).
        var canopy = new[] { new Vector2(-250, 130), new Vector2(-120, 280), new Vector2(50, 320), new Vector2(220, 280), new Vector2(350, 130) };
        // Worked out at each call, so the points after a resize follow the level to its new place
        // and scale.
        Vector2 At(Vector2 point) => player.Level!.GetTransform.LocalToScreen(point);
        player.Press(At(canopy[0])).MoveTo(At(canopy[0]) + new Vector2(8, 8)).MoveTo(At(canopy[1])).MoveTo(At(canopy[2]));

        if (isResizedBack)
        {
            // Out and back between two frames, with the mouse carried in the meantime, as a window manager may do it.
            var size = player.Window.Size;
            player.ResizeBetweenFrames(1200, 700).Runtime.Input.Move(InputSystem.MousePointerId, new Vector2(1100, 650));
            // The next frame finds the window at the size it had before, so comparing sizes from
            // frame to frame would not show that anything happened.
            player.ResizeBetweenFrames((int)size.X, (int)size.Y);
        }
        else
        {
            player.Resize(1200, 700);
        }

        player.MoveTo(At(canopy[3])).MoveTo(At(canopy[4]));
        var picture = player.Level!.GetTransform.ScreenRect();
        foreach (var line in player.Shown<UIPolylineGraphic>())
        {
            // A line's points are fractions of its own rectangle: (0.5, 0.5) is the middle,
            // whatever the size on the screen.
            var surface = line.Transform.ScreenRect();
            Assert.All(line.Points, point => Assert.True(picture.Contains(surface.Min + point * surface.Size), $"{point} is off the picture."));
        }

        // The interrupted stroke must cost nothing: the stage is still active once an answer has
        // had time to arrive, and can be won.
        player.Release(At(canopy[4])).Wait(1.1f);
        Assert.True(player.Level!.GetCurrentStageItem!.IsActive);
        player.WinLevel();
    }

    [Fact]
    public void What_is_no_answer_neither_wins_nor_loses()
    {
        using var player = Player.AtLevel("teacup");
        var handle = player.Level!.GetTransform.LocalToScreen(new Vector2(270, -130));
        (string What, Action Do)[] attempts =
        [
            ("a tap", () => player.TapAt(handle)),
            ("a tap that slips, in the shape of the wrong answer",
                () => player.Drag([handle, handle + new Vector2(18, 0), handle + new Vector2(18, 4), handle])),
            ("a scribble", () => player.Scribble()),
            ("the right shape in the wrong place", () => player.Draw("round_handle", new Vector2(-520, 400))),
            ("a stroke that leaves the window",
                () => player.Drag([handle, new(-900, 3000), new(2000, -700), new(-50, -900), new(900, 900)])),
            ("ten thousand points",
                () => player.Drag([.. Enumerable.Range(0, 10_000).Select(i => handle + new Vector2(i % 67, i % 61))])),
        ];

        // All attempts run on the same player, one after the other, so each must also leave the
        // stage fit for the next. The wait gives a late verdict time to show, and by then no drawn
        // points may be left.
        foreach (var (what, attempt) in attempts)
        {
            attempt();
            player.Wait(1.1f);
            Assert.True(player.Level!.GetCurrentStageItem!.IsActive, what);
            Assert.All(player.Shown<UIPolylineGraphic>(), line => Assert.Empty(line.Points));
        }

        Assert.Equal(0, player.Level!.GetTransform.LocalRotation, 0.001f);
        player.WinLevel();
    }

    [Fact]
    public void An_answer_that_arrives_after_a_restart_is_dropped()
    {
        using var player = Player.AtLevel("tractor");

        player.Drag(player.StrokeFor("round"));
        // No wait comes between the stroke and the restart, so that its answer can still be under
        // way when the level starts over.
        player.Resolve<GameController>().RestartLevel(false, true, null);
        player.Frames(3);

        Assert.False(player.Offered[0].SceneObject.ActiveInHierarchy);
        // Looked at again after three seconds, in case the old answer comes in late and completes
        // the new round.
        Assert.False(player.WaitForStage().Wait(3).Level!.IsComplete);
    }

    [Fact]
    public void The_tutorial_shows_a_hand_instead_of_the_hint_button_until_the_shape_is_drawn()
    {
        using var player = Player.AtLevel("snail");

        Assert.True(player.Wait(1).Sees<UIStrokeHand>());
        Assert.False(player.CanTap("Hint"));
        // A scribble is no answer, so the hand stays. Only the right shape takes it away, and it
        // must not be back at the finish screen.
        Assert.True(player.Scribble().Sees<UIStrokeHand>());
        Assert.False(player.DrawAndPlace("shell").Sees<UIStrokeHand>());
        Assert.False(player.WaitForFinishScreen().Sees<UIStrokeHand>());
    }

    /// <summary>
    /// Equal states collapse into one, so a list with a single entry means that all shown items
    /// agree. Three failed items give just FAILED, while a mix gives more entries and fails the
    /// comparison.
    /// </summary>
    private static IEnumerable<ECompleteLevelStageState> Outcomes(Player player) =>
        player.Shown<CompleteLevelStageStateItem>().Select(item => item.GetState).Distinct();
}
