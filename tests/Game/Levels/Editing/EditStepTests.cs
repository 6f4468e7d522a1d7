/*
 * Exercises the step in which a placed image can be moved, turned, resized, thrown away or
 * accepted. The constructor plays up to that step, drawing the first offered image, so a test
 * begins with the edit frame open. Offset, Scale, Handle and Placement are worked out anew at each
 * read and follow the image as it changes. Their starting point is _home, the centre of the
 * image's slot on the screen before anything was drawn.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class EditStepTests : IDisposable
{
    private readonly Player _player = Player.AtLevel("new_alien");
    private readonly BaseRecognizeLevelStageImageItem _image;
    private readonly Vector2 _home;

    public EditStepTests()
    {
        _image = _player.Offered[0];
        _home = _image.Transform.ScreenRect().Center;
        _player.DrawAndPlace(_image.GetName).Wait(1);
    }

    private Transform Container => _image.GetContainerTransform;

    private Vector2 Offset => Container.ScreenRect().Center - _home;

    /// <summary>
    /// Dividing by the slot's own scale leaves what the player did, whatever the window's size does
    /// to both.
    /// </summary>
    private float Scale => Container.WorldScale.X / _image.Transform.WorldScale.X;

    /// <summary>
    /// The handles travel with the image, so this has to be read again after a move.
    /// </summary>
    private Vector2 Handle => _player.Shown<LevelStageImageEditPoint>().First().Transform.ScreenRect().Center;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_mouse_alone_moves_turns_and_resizes_and_the_picture_keeps_it_until_a_restart()
    {
        var center = _home + new Vector2(30, 20);
        _player.Drag(_home, center).Wait(0.5f);
        // Turns the handle's arm by 30 degrees about the moved centre and shortens it to 0.8, so
        // one drag both rotates and shrinks. The centre has to be the new one, since the first
        // drag has already carried the image there.
        _player.Drag(
            Handle, center + Vector2.Transform(Handle - center, Matrix3x2.CreateRotation(float.DegreesToRadians(30))) * 0.8f);
        // Kept as a number because Scale reads the live frame; the check after the accept needs
        // the value from before.
        var scale = Scale;

        _player.Tap("Keep it").WaitForStage();

        Assert.True(Container.IsChildOf(_image.Transform));
        Assert.InRange(Vector2.Distance(new Vector2(30, 20), Offset), 0, 0.1f);
        Assert.Equal(30, Container.Rotation, 0.1f);
        Assert.Equal(scale, Scale, 0.001f);
        Assert.InRange(scale, 0.6f, 0.95f);
        Assert.False(_player.Runtime.Input.MultiTouchEnabled);

        _player.Tap("Restart").Wait(2).DrawAndPlace(_image.GetName);
        // Three deviations from the untouched state are added without signs, so none can cancel
        // another and one range covers them all.
        Assert.InRange(Offset.Length() + Math.Abs(Container.Rotation) + Math.Abs(Scale - 1), 0, 0.01f);
    }

    [Fact]
    public void Two_fingers_and_the_wheel_resize_within_limits_while_the_handles_keep_their_size()
    {
        var handleScale = _player.Find<LevelStageImageEditPoint>().Transform.WorldScale.X;

        // From 40 to 500 is 12.5 times, far past the upper limit, so the scale stops at 1.5. The
        // wheel then runs into the lower limit of 0.5.
        _player.Pinch(_home, 40, 500);
        Assert.Equal(1.5f, Scale, 0.001f);
        Assert.Equal(handleScale, _player.Find<LevelStageImageEditPoint>().Transform.WorldScale.X, 0.00001f);

        for (var i = 0; i < 6; i++)
            _player.Wheel(_home, -3).Wait(0.5f);
        Assert.Equal(0.5f, Scale, 0.001f);
        Assert.InRange(Offset.Length(), 0, 1);
    }

    /// <summary>The frame's offset as a share of the slot, its turn and its scale: what a resize leaves as it was.</summary>
    private (Vector2 Offset, float Rotation, float Scale) Placement =>
        ((Container.ScreenRect().Center - _image.Transform.ScreenRect().Center) / _image.Transform.ScreenRect().Size,
            Container.Rotation, Scale);

    /// <summary>
    /// The window changes shape while the finger is still down. The release comes at the old screen
    /// point, which lies elsewhere in the new layout and must not count as a further move.
    /// </summary>
    [Theory]
    [InlineData(true, 1200, 700)]
    [InlineData(true, 540, 1000)]
    [InlineData(false, 1200, 700)]
    [InlineData(false, 400, 400)]
    public void A_drag_cut_by_a_resize_leaves_the_picture_where_it_was(bool onHandle, int width, int height)
    {
        var from = onHandle ? Handle : _home;
        var to = from + (onHandle ? new Vector2(8, 0) : new Vector2(30, 0));
        _player.Press(from).MoveTo(from + new Vector2(4, 0)).MoveTo(to).Frames(2);
        // Read after two frames, so that the drag has taken effect before the resize cuts it.
        var before = Placement;

        _player.Resize(width, height).Release(to).Wait(1);

        var after = Placement;
        Assert.InRange(Vector2.Distance(before.Offset, after.Offset), 0, 0.001f);
        Assert.Equal(before.Rotation, after.Rotation, 0.01f);
        Assert.Equal(before.Scale, after.Scale, 0.001f);
        Assert.True(_player.Sees("Keep it"));
    }

    [Fact]
    public void An_image_carried_too_far_eases_back_even_if_it_is_kept_at_once()
    {
        _player.Drag(_home, _home + new Vector2(260, 0));
        _player.Tap("Keep it").Wait(1);

        // The drag of 260 goes beyond what is allowed; the image settles half a slot's width from
        // home although the step was already accepted.
        Assert.Equal(_image.Transform.ScreenRect().Width / 2, Offset.X, 0.1f);
    }

    [Fact]
    public void A_drop_in_the_bin_lets_the_stage_be_drawn_again()
    {
        var stage = _player.Level!.GetCurrentStageItem!;
        _player.Press(_home).MoveTo(_home + new Vector2(0, -40)).Wait(0.3f);
        Assert.False(_player.Sees("Keep it"));

        // The bin's place is asked for once the image is being carried, when the accept button has
        // given way.
        var bin = _player.PointOf("Draw again");
        _player.MoveTo(bin).Release(bin).WaitForStage();

        Assert.Same(stage, _player.Level!.GetCurrentStageItem);
        Assert.False(_image.SceneObject.ActiveInHierarchy);
        _player.DrawAndPlace(_image.GetName);
        Assert.InRange(Offset.Length(), 0, 0.01f);
        _player.WinLevel();
    }

    [Fact]
    public void The_game_waits_for_one_accept_and_a_double_click_is_one()
    {
        var stagesSet = 0;
        // Subscribed after the constructor has played the first stage, so only what follows is
        // counted: nothing in five idle seconds, then one for both taps.
        _player.Level!.onLevelStageSet += _ => stagesSet++;
        // The point is taken once, so the second tap lands on the same spot even if the button is
        // gone by then.
        var accept = _player.Wait(5).PointOf("Keep it");
        Assert.Equal(0, stagesSet);

        _player.TapAt(accept).TapAt(accept).Wait(3);

        Assert.Equal(1, stagesSet);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Home")]
    public void Leaving_the_edit_step_leaves_nothing_of_it_behind(string button)
    {
        _player.Tap(button).Wait(3);

        Assert.False(_player.Sees<UILevelImageEditScreen>());
        Assert.False(_player.Runtime.Input.MultiTouchEnabled);
        // The frame must be back under its image, or destroyed along with the level.
        Assert.True(Container.IsChildOf(_image.Transform) || !Container.IsAlive);
    }

    [Fact]
    public void The_accept_button_pulses_from_three_seconds_after_a_gesture_until_the_next_touch()
    {
        var accept = _player.Shown<Label>().Single(label => label.Text == "Keep it").Transform;
        var resting = accept.WorldScale.X;

        _player.Drag(_home, _home + new Vector2(20, 0));
        // The waits add up to 2.8, 4, 5 and 6 seconds after the drag: still at rest, then large,
        // at rest and large again. The elements run from left to right, so their order matters.
        Assert.Equal([1, 1.25, 1, 1.25], [SizeAfter(2.8f), SizeAfter(1.2f), SizeAfter(1), SizeAfter(1)]);
        _player.Press(_home);
        Assert.Equal(1, SizeAfter(2));

        double SizeAfter(float seconds)
        {
            _player.Wait(seconds);
            // Rounding to hundredths of the resting size lets the results be compared as exact
            // numbers.
            return Math.Round(accept.WorldScale.X / resting, 2);
        }
    }
}
