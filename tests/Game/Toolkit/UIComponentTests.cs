/*
 * Checks UI components on a canvas page: scrolling to an item, a two-state switch and a round hit
 * area. Each test builds its controls under Page, drives the component directly, and reads
 * positions, colors, callbacks or raycast hits.
 */
namespace Tamsolt.Tests;

public sealed class UIComponentTests : RuntimeTest
{
    /// <summary>
    /// Made on first use and then kept, so all the controls of a test share one canvas.
    /// </summary>
    private Transform Page => field ??= NewObject().Add<Canvas>().Transform;

    [Theory]
    [InlineData(false, UIScrollToItem.ScrollMethod.MOVE_TOWARDS)]
    [InlineData(true, UIScrollToItem.ScrollMethod.MOVE_TOWARDS)]
    [InlineData(true, UIScrollToItem.ScrollMethod.LERP)]
    public void A_list_scrolls_just_far_enough_to_show_an_item(bool animated, UIScrollToItem.ScrollMethod method)
    {
        var list = Page.AddChild(new ScrollView()).Sized(400, 400);
        list.Content.SizeDelta = new Vector2(0, 2000);
        var item = list.Content.AddChild("Item").Sized(100, 100).At(Anchor.Top, 0, -650);
        var calls = 0;

        // The item is 100 high around a point 650 down, so it spans 600 to 700. A view 400 high
        // shows its lower edge at an offset of 700 - 400 = 300. Without animation the callback has
        // already come when the call returns; with it, the callback waits for frames.
        list.SceneObject.Add(new UIScrollToItem(method: method)).TryToScrollToSelection(item, default, animated, () => calls++);
        Assert.Equal(animated ? 0 : 1, calls);
        Seconds(3);

        Assert.Equal((300, 1), (MathF.Round(list.Offset), calls));
    }

    [Fact]
    public void A_switch_reports_only_changes_unless_forced_and_can_snap()
    {
        var (knob, on) = (Page.AddChild("Knob"), Page.AddChild(new Image()));
        var toggler = Page.SceneObject.Add(new UIToggler(null, knob, -Vector2.UnitX, Vector2.UnitX, null, on));
        var states = new List<bool>();
        toggler.OnState(states.Add);

        toggler.SetState(true, anim: true, force: false);
        toggler.SetState(true, anim: false, force: false);
        toggler.SetState(true, anim: true, force: true);
        toggler.SetState(false, anim: false, force: false);

        // The second call sets the state it already has and isn't forced, so it adds nothing; the
        // third repeats it too, but is forced.
        Assert.Equal([true, true, false], states);
        // No frame has run since the last call, so the knob and the image can only be in their off
        // state by snapping there.
        Assert.Equal((-Vector2.UnitX, 0), (knob.AnchoredPosition, on.Color.A));
    }

    [Fact]
    public void A_round_target_is_hit_around_its_middle_whatever_its_pivot()
    {
        var target = Page.Blocker().Sized(100, 100);
        target.Transform.Pivot = Anchor.BottomLeft;
        target.SceneObject.Add(new UICircleRaycaster());

        // With the pivot at the bottom left, the middle lies at (50, 50) and the radius is 50. The
        // point (98, 50) is 48 away and hits; (5, 5) is inside the square but about 64 away, and
        // misses.
        Assert.Equal((true, true, false), (IsHit(50, 50), IsHit(98, 50), IsHit(5, 5)));

        bool IsHit(float x, float y) => Raycaster.HitsAt(target.Transform.LocalToScreen(new Vector2(x, y))).Count > 0;
    }
}
