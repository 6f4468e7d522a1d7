/*
 * Drives UIJustScreen through showing and hiding and checks its states, callbacks and hit testing.
 * In the tests with transitions, _heard takes both state changes and callbacks, so one comparison
 * also proves their order. NewScreen builds a screen that fades and slides, which takes time to
 * pass; the other tests use a bare screen.
 */
namespace Tamsolt.Tests;

public sealed class ScreenTests : RuntimeTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_screen_comes_and_goes_through_its_states_and_is_ready_for_the_next_show()
    {
        var screen = NewScreen();
        var panel = screen.Transform.Children[0];
        Assert.False(screen.SceneObject.ActiveSelf);

        screen.DoShow(force: false, Note("shown"));
        // Refused because the screen is already opening, so its callback is never heard.
        screen.DoShow(force: false, Note("refused"));
        Seconds(0.1f);
        Assert.InRange(panel.AnchorMin.Y, 0.01f, 0.99f);
        Assert.InRange(screen.SceneObject.Get<CanvasGroup>()!.Alpha, 0.01f, 0.99f);
        Seconds(1);
        screen.DoHide(force: false, Note("hidden"));
        Seconds(0.1f);
        // The panel comes in from 1 and leaves towards -1, so a negative value shows that it does
        // not go back the way it came.
        Assert.True(panel.AnchorMin.Y < 0);
        Seconds(1);

        Assert.Equal(["OPENING", "OPEN", "shown", "CLOSING", "CLOSE", "hidden"], _heard);
        // Once hidden, the panel is back at 1, where the next show has to start.
        Assert.Equal((false, 1), (screen.SceneObject.ActiveSelf, panel.AnchorMin.Y));
    }

    [Fact]
    public void A_new_transition_drops_the_running_one_and_a_destroyed_screen_hears_nothing()
    {
        var screen = NewScreen();
        screen.DoShow(force: false, Note("shown"));
        Seconds(0.1f);
        // Hiding halfway through the opening drops that show for good: neither OPEN nor its
        // callback may follow.
        screen.DoHide();
        Seconds(1);
        screen.DoShow(force: false, Note("shown"));
        screen.SceneObject.Destroy();
        Seconds(1);
        Assert.Equal(["OPENING", "CLOSING", "CLOSE", "OPENING"], _heard);
    }

    [Fact]
    public void A_screen_that_is_created_by_its_first_show_stays_open()
    {
        var host = NewObject();
        // The host is inactive, so the component first becomes active inside DoShow, and nothing
        // that happens on that first activation may close the screen again.
        host.SetActive(false);
        var screen = host.Add<UIJustScreen>();
        screen.DoShow();
        Frames();
        Assert.Equal((EScreenState.OPEN, true), (screen.ScreenState, host.ActiveSelf));
    }

    [Fact]
    public void A_callback_setter_replaces_the_subscribers()
    {
        var screen = NewObject().Add<UIJustScreen>();
        screen.onAfterShow += _ => _heard.Add("old");
        screen.OnAfterShow(_ => _heard.Add("new"));
        screen.Show();
        Assert.Equal(["new"], _heard);
    }

    [Fact]
    public void A_callback_for_the_next_hide_runs_once_and_one_that_it_sets_in_its_place_stays()
    {
        var screen = NewObject().Add<UIJustScreen>();
        screen.onAfterHide += _ => _heard.Add("old");
        // The callback sets its successor while it is running, so clearing the slot after the call
        // would lose "second". Over three hides the first runs once, the second once, and the
        // third hide finds nothing.
        screen.OnAfterHideOnce(hidden =>
        {
            _heard.Add("first");
            hidden.OnAfterHideOnce(_ => _heard.Add("second"));
        });

        for (var time = 0; time < 3; time++)
        {
            screen.Show();
            screen.Hide();
        }

        Assert.Equal(["first", "second"], _heard);
    }

    [Fact]
    public void A_screen_that_stays_active_is_not_hit_while_hidden()
    {
        var screen = new SceneObject("Screen").Add<UIJustScreen>().Stretch();
        screen.Transform.AddChild(new Image { RaycastTarget = true });
        screen.StaysActive();
        screen.Transform.SetParent(NewObject().Add<Canvas>().Transform);

        Assert.True(screen.SceneObject.ActiveInHierarchy);
        // The screen is still active and its image covers the center, so being inactive cannot be
        // what keeps it from being hit.
        Assert.Empty(Raycaster.HitsAt(Display.Size / 2));
        screen.Show();
        Assert.Single(Raycaster.HitsAt(Display.Size / 2));
    }

    /// <summary>
    /// The fade and the slide are set up before the screen joins the scene. The subscription comes
    /// last, so _heard holds only the states that the test itself causes.
    /// </summary>
    private UIJustScreen NewScreen()
    {
        var screen = new SceneObject("Screen").Add<UIJustScreen>();
        screen.Fades();
        screen.Slides(screen.Transform.AddChild("Panel"), from: Vector2.UnitY, to: -Vector2.UnitY);
        Runtime.Scenes.Active.Add(screen.SceneObject);
        screen.onStateChange += (_, state) => _heard.Add(state.ToString());
        return screen;
    }

    private Action Note(string text) => () => _heard.Add(text);
}
