/*
 * Feeds handmade SDL events to an EventPump and checks what reaches a component in the scene. The
 * constructor builds the video, window, runtime and pump in turn and adds a page that carries the
 * Witness. Send passes its events to the pump and then runs one frame. The Witness writes its
 * pointer and pause callbacks into Seen as text, so a test compares the whole sequence at once.
 */
using SDL;
using Tamsolt.Desktop;
using Tamsolt.Desktop.Windowing;
using static SDL.SDL_EventType;

namespace Tamsolt.Tests;

/// <summary>Runs on SDL's dummy driver, which needs no display and, having no OpenGL, also takes the software fallback.</summary>
public sealed class EventPumpTests : IDisposable
{
    private readonly SdlVideo _video;
    private readonly SdlWindow _window;
    private readonly Runtime _runtime;
    private readonly EventPump _pump;
    private readonly Witness _witness = new();

    public EventPumpTests()
    {
        // SDL reads this hint when its video starts, so it must come before SdlVideo is created.
        // The override priority wins over an environment variable.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        _video = new SdlVideo();
        // It must fit the dummy display, of 1024x768.
        _window = _video.OpenWindow(new WindowSize(400, 600), isSoftware: false);
        _runtime = new Runtime(new Host { Window = _window });
        _pump = new EventPump(_runtime, _window);

        var page = new SceneObject("Page");
        page.Add<Canvas>();
        // Gives the pointer something to hit. The witness hears of it because it sits on the same
        // object.
        page.Add(new Image { RaycastTarget = true });
        page.Add(_witness);
        _runtime.Scenes.Active.Add(page);
    }

    public void Dispose()
    {
        // Reverse order of creation: the runtime uses the window, and the window belongs to the
        // video.
        _runtime.Dispose();
        _window.Dispose();
        _video.Dispose();
    }

    [Fact]
    public void The_left_button_is_a_finger_whose_every_motion_arrives_counted_from_the_bottom()
    {
        Send(
            Button(SDL3.SDL_BUTTON_RIGHT, true, 10, 10),
            Button(SDL3.SDL_BUTTON_LEFT, true, 100, 100),
            new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 150, y = 100 } },
            new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 150, y = 300 } },
            Button(SDL3.SDL_BUTTON_LEFT, false, 150, 300));

        // SDL counts y from the top and the game from the bottom, so in a window 600 high y = 100
        // arrives as 500. Two motions within one frame stay two drags. The right button sends no
        // pointer event and shows up as a held key.
        Assert.Equal(["down -2 100,500", "drag -2 150,500", "drag -2 150,300", "up -2 150,300"], _witness.Seen);
        Assert.True(_runtime.Input.IsHeld(Key.MouseRight));
    }

    [Fact]
    public void A_resize_ends_a_drag_even_when_the_window_is_back_at_its_size_by_the_time_that_it_is_handled()
    {
        Send(Button(SDL3.SDL_BUTTON_LEFT, true, 100, 100), Motion(150, 100));
        // These events leave the real size of the window alone, so comparing sizes would miss the
        // resize. The drag must end where the pointer was before it, at 150,500, and the later
        // motions and the release must add nothing.
        Send(Plain(SDL_EVENT_WINDOW_RESIZED), Motion(300, 50), Plain(SDL_EVENT_WINDOW_RESIZED), Motion(200, 400));
        Send(Motion(250, 450), Button(SDL3.SDL_BUTTON_LEFT, false, 250, 450));

        Assert.Equal(["down -2 100,500", "drag -2 150,500", "up -2 150,500"], _witness.Seen);
    }

    [Fact]
    public void Fingers_keep_small_ids_and_a_canceled_one_lets_go()
    {
        _runtime.Input.MultiTouchEnabled = true;

        // Finger positions are fractions of the window: 0.25 of 400 is 100 across, and 0.25 of 600
        // from the top is 450 from the bottom. Finger 9001 gets id 0 and 9002 gets 1. Canceling
        // 9001 frees 0, which 9003 then takes. Finger 7 never went down, so its motion is dropped.
        Send(
            Finger(SDL_EVENT_FINGER_DOWN, 9001, 0.25f),
            Finger(SDL_EVENT_FINGER_DOWN, 9002, 0.5f),
            Finger(SDL_EVENT_FINGER_CANCELED, 9001, 0.25f),
            Finger(SDL_EVENT_FINGER_MOTION, 9002, 0.75f),
            Finger(SDL_EVENT_FINGER_MOTION, 7, 0.1f),
            Finger(SDL_EVENT_FINGER_DOWN, 9003, 0.25f));

        Assert.Equal(["down 0 100,450", "down 1 200,450", "up 0 100,450", "drag 1 300,450", "down 0 100,450"], _witness.Seen);
    }

    [Fact]
    public void Only_a_minimized_window_pauses_and_an_uncovered_one_is_drawn_again()
    {
        Send(Plain(SDL_EVENT_WINDOW_MAXIMIZED), Plain(SDL_EVENT_WINDOW_MINIMIZED), Plain(SDL_EVENT_WINDOW_RESTORED));
        Assert.Equal(["paused True", "paused False"], _witness.Seen);

        Send();
        // Two frames have run by now but one was presented, because a scene without changes is not
        // presented again. The exposed event asks for another all the same.
        Assert.Equal(1, _window.FramesPresented);
        Send(Plain(SDL_EVENT_WINDOW_EXPOSED));
        Assert.Equal(2, _window.FramesPresented);
    }

    private static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };

    /// <summary>
    /// SDL_Event is a union in which the type overlaps the first field of each member, so setting
    /// it inside motion sets it for the whole event.
    /// </summary>
    private static SDL_Event Motion(float x, float y) => new() { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = x, y = y } };

    private static SDL_Event Button(int button, bool isDown, float x, float y) => new()
    {
        button = new()
        {
            type = isDown ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
            button = (byte)button,
            x = x,
            y = y,
        },
    };

    private static SDL_Event Finger(SDL_EventType type, ulong id, float x) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = x, y = 0.25f } };

    /// <summary>
    /// All the events fall into one frame, so a test that needs them in separate frames calls this
    /// again. Without events it just runs a frame.
    /// </summary>
    private void Send(params SDL_Event[] events)
    {
        foreach (var each in events)
            _pump.Handle(each);
        _runtime.Frame(0.016f);
    }

    private sealed class Witness : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
    {
        public List<string> Seen { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Note("down", pointer);

        public void OnDrag(PointerEvent pointer) => Note("drag", pointer);

        public void OnPointerUp(PointerEvent pointer) => Note("up", pointer);

        protected override void OnAppPause(bool isPaused) => Seen.Add($"paused {isPaused}");

        /// <summary>
        /// The tests use positions that come out as whole numbers, so the text holds no decimal
        /// separator.
        /// </summary>
        private void Note(string what, PointerEvent pointer) =>
            Seen.Add($"{what} {pointer.PointerId} {pointer.Position.X},{pointer.Position.Y}");
    }
}
