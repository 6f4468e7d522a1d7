/*
 * Checks how presses, moves, releases and the wheel become events on components. A test feeds raw
 * input to Runtime.Input, lets frames run so that it is delivered, and then compares what the
 * receiver recorded. That receiver is mostly a Pad, which keeps the names of its events in order
 * and sums up the drag distance. Events and Travel grow through a whole test, so later checks
 * include what earlier steps left there.
 */
namespace Tamsolt.Tests;

public sealed class PointerTests : RuntimeTest
{
    private static readonly Vector2 s_middle = new(270, 480);

    private readonly Transform _canvas;

    public PointerTests() => _canvas = NewObject().Add<Canvas>().Transform;

    private InputSystem Input => Runtime.Input;

    [Fact]
    public void Every_motion_of_a_frame_is_delivered_and_release_sends_up_then_click_then_end_drag()
    {
        var pad = AddPad();
        Input.Press(0, s_middle);
        // The move by 1 is too short to begin a drag. The one by 30 gives begin and drag, and the
        // one by 60 another drag.
        foreach (var x in new[] { 1, 30, 60 })
            Input.Move(0, s_middle + new Vector2(x, 0));
        Input.Release(0, s_middle + new Vector2(60, 0));
        Frames();

        Assert.Equal("down begin drag drag up click end", string.Join(' ', pad.Events));
        // The first drag's delta reaches back to the press, so the short move is not lost: the
        // deltas add up to the full 60.
        Assert.Equal(new Vector2(60, 0), pad.Travel);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_second_finger_counts_only_with_multi_touch_and_losing_focus_lifts_all_without_a_click(
        bool multiTouch, int fingers)
    {
        var pad = AddPad();
        // Without multi-touch the second press is dropped, which leaves one down and one up.
        Input.MultiTouchEnabled = multiTouch;
        Input.Press(0, s_middle);
        Input.Press(1, s_middle);
        Frames();
        // No frame follows: the ups are sent by the loss of focus itself.
        Runtime.SetFocus(false);

        Assert.Equal([.. Enumerable.Repeat("down", fingers), .. Enumerable.Repeat("up", fingers)], pad.Events);
    }

    [Fact]
    public void A_resize_ends_a_drag_under_way_without_a_click_and_the_next_press_starts_afresh()
    {
        var pad = AddPad();
        Input.Press(0, s_middle);
        Input.Move(0, s_middle + new Vector2(30, 0));
        Frames();
        // The drag is ended here with up and end. The move and release after it belong to no
        // press, so Travel stays at 30.
        Window.Resize(700, 500);
        Input.Move(0, s_middle + new Vector2(300, 0));
        Input.Release(0, s_middle + new Vector2(300, 0));
        Frames();

        Assert.Equal("down begin drag up end", string.Join(' ', pad.Events));
        Assert.Equal(new Vector2(30, 0), pad.Travel);

        Swipe(s_middle, new Vector2(40, 0));
        // The first five events are those checked above, so the new press starts at index 5. Its
        // 40 on top of the old 30 makes 70.
        Assert.Equal(["down", "begin"], pad.Events[5..7]);
        Assert.Equal(new Vector2(70, 0), pad.Travel);
    }

    [Fact]
    public void Input_before_a_resize_lands_where_it_was_aimed_and_input_after_it_in_the_new_layout()
    {
        var pad = AddPad();
        pad.Transform.Sized(200, 200).At(Anchor.Top, 0, -100);
        Frames();
        var old = new Vector2(270, 900);
        Input.Press(0, old);
        Input.Release(0, old);
        // This press hits the pad in the old layout and is still held when the window changes, so
        // it ends in an up without a click.
        Input.Press(0, old);
        Window.Resize(700, 500);
        // No frame runs between the calls of this test's first half, so the queue has to be told
        // at which point among them the size changed.
        Input.Resized();
        Input.Release(0, old);
        Input.Press(0, old);
        Input.Release(0, old);
        Frames();

        // The first three events are the click before the resize, the next two the press that it
        // cut off. The three calls after it miss the pad, which has moved away.
        Assert.Equal("down up click down up", string.Join(' ', pad.Events));
        Assert.False(pad.Transform.ContainsScreenPoint(old));

        Input.Press(0, pad.Transform.ScreenRect().Center);
        Input.Release(0, pad.Transform.ScreenRect().Center);
        Frames();
        Assert.Equal("down up click down up down up click", string.Join(' ', pad.Events));
    }

    [Fact]
    public void A_list_takes_the_drag_from_a_button_in_it_glides_on_and_comes_to_rest_inside_its_ends()
    {
        var list = _canvas.AddChild(new ScrollView());
        list.Content.SizeDelta = new Vector2(0, 3000);
        var clicks = 0;
        // The button covers content that the list can scroll, so both want the same finger.
        list.Content.AddChild(new Image { RaycastTarget = true }).SceneObject.Add<Button>().onClick += () => clicks++;

        // A swipe of no length is a press held still for ten frames, and that counts as a click.
        Swipe(s_middle, Vector2.Zero);
        Assert.Equal(1, clicks);

        Swipe(s_middle, new Vector2(0, 200));
        var released = list.Offset;
        Seconds(3);
        Assert.Equal(1, clicks);
        // After the release the content glides at least 100 further, but does not rest beyond its
        // end.
        Assert.InRange(list.Offset, released + 100, list.MaxOffset);

        Input.Wheel(s_middle, 30);
        Seconds(3);
        // A turn of the wheel far larger than the way back still comes to rest at exactly 0.
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void The_wheel_is_a_pinch_around_the_cursor_while_multi_touch_is_on()
    {
        var pad = AddPad();
        Input.Wheel(s_middle, 1);
        Seconds(1);
        // With multi-touch off the wheel sends the pad nothing, so the events counted below stem
        // from the second turn alone.
        Assert.Empty(pad.Events);

        Input.MultiTouchEnabled = true;
        Input.Wheel(s_middle, 1);
        Seconds(1);
        // The pinch is played by two fingers, so there are two ends. They move in opposite
        // directions, and their deltas cancel out in Travel.
        Assert.Equal(2, pad.Events.Count(name => name == "end"));
        Assert.DoesNotContain("click", pad.Events);
        Assert.InRange(pad.Travel.Length(), 0, 0.01f);
    }

    [Fact]
    public void A_raycast_lists_hits_topmost_first_and_skips_what_is_masked_or_lets_pointers_through()
    {
        var back = _canvas.AddChild(new Image { RaycastTarget = true });
        var front = _canvas.AddChild(new Image { RaycastTarget = true });
        _canvas.AddChild(new CanvasGroup { BlocksRaycasts = false }).Transform.AddChild(new Image { RaycastTarget = true });
        // The image is large enough to reach the middle, but its mask of 50 by 50 at the top is
        // not, so it must not be hit there.
        _canvas.AddChild(new RectMask()).Sized(50, 50).At(Anchor.Top)
            .Transform.AddChild(new Image { RaycastTarget = true }).Sized(5000, 5000);

        // Later siblings lie on top, hence front before back.
        Assert.Equal([front, back], Raycaster.HitsAt(s_middle));
    }

    private Pad AddPad()
    {
        // The pad itself draws nothing. Its child image takes the hit, and the event goes up to
        // the pad, which has the handlers.
        var pad = _canvas.AddChild(new Pad());
        pad.Transform.AddChild(new Image { RaycastTarget = true });
        return pad;
    }

    private void Swipe(Vector2 from, Vector2 way)
    {
        Input.Press(0, from);
        for (var step = 1; step <= 10; step++)
        {
            // One frame per step spreads the motion over time, so a list has a speed to glide on
            // with after the release.
            Input.Move(0, from + way * step / 10);
            Frames();
        }

        Input.Release(0, from + way);
        Frames();
    }

    private sealed class Pad : Component,
        IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = [];

        public Vector2 Travel { get; private set; }

        public void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");

        public void OnDrag(PointerEvent pointer)
        {
            Events.Add("drag");
            // Only drag events add to the distance; a begin alone leaves it as it was.
            Travel += pointer.Delta;
        }
    }
}
