namespace Tamsolt.Engine;

/// <summary>
/// One run of a game: its scenes and the systems that step them. A process has one at a time, which the static
/// facades (<see cref="Time"/>, <see cref="Display"/>, <see cref="Rng"/> and the others) speak for.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? s_current;

    public Runtime(Host host)
    {
        if (s_current is not null)
            throw new InvalidOperationException("Another runtime is still running in this process.");

        s_current = this;
        Host = host;
        Random = new Random(host.Seed);
        Assets = new AssetLibrary(host.ContentFolder);
        Assets.Register("svg", file => host.ReadSprite(file.ReadText()));
        Assets.Register("ttf", Font.ReadTypeface);
        Scenes = new SceneManager();
        Input = new InputSystem();
        Renderer = new Renderer(host.Window);
        Renderer.Rasters.MakesAhead = host.RasterizesAhead;
        Scenes.Start();
    }

    /// <summary>Raised when the last scene has ended, for statics that must not reach the next run.</summary>
    public event Action? Ended;

    public static Runtime Current => s_current ?? throw new InvalidOperationException("No runtime is running.");

    public Host Host { get; }

    public AssetLibrary Assets { get; }

    public SceneManager Scenes { get; }

    public InputSystem Input { get; }

    public Renderer Renderer { get; }

    /// <summary>The rate at which the host should call <see cref="Frame"/>.</summary>
    public int TargetFrameRate { get; set; } = 30;

    public bool HasFocus { get; private set; } = true;

    internal Random Random { get; }

    internal FrameClock Clock { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    /// <summary>Runs one frame, <paramref name="elapsed"/> seconds after the last.</summary>
    public void Frame(float elapsed)
    {
        Clock.Advance(elapsed);
        Input.TakeResizes();
        Renderer.FollowScreenSize();
        Input.Dispatch();
        while (Clock.TryTakeFixedStep())
            Components.Run(Callback.FixedStep);
        Components.RunFirstFrames();
        Components.Run(Callback.Frame);
        Routines.Step();
        Tweens.Step();
        Components.Run(Callback.Animate);
        Components.Run(Callback.LateFrame);
        Renderer.Render();
        Components.Run(Callback.ImmediateGui);
        Routines.StepEndOfFrame();
        Components.TearDownDestroyed();
        Scenes.ActivatePending();
        Renderer.Foresee();
        Host.Store.Flush();
    }

    public void SetFocus(bool hasFocus)
    {
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Components.Notify(component => component.OnAppFocus(hasFocus));
    }

    public void SetPaused(bool isPaused) => Components.Notify(component => component.OnAppPause(isPaused));

    /// <summary>Quits: tells the components, then ends every scene.</summary>
    public void Dispose()
    {
        if (s_current != this)
            return;

        Components.Notify(component => component.OnAppQuit());
        Scenes.UnloadAll();
        Log.Guard(Ended);
        Renderer.Release();
        Host.Store.Flush();
        s_current = null;
    }
}
