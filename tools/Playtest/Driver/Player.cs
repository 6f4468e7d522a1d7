using System.Collections.Concurrent;

namespace Tamsolt.Playtest;

/// <summary>
/// Runs the whole game without a window, on virtual time and in a data folder of its own, and acts on it only as a
/// person can: by pointer events, through the raycast. It may read the scene to see where to press. Disposing of it
/// fails if the game logged an error that nobody expected.
/// </summary>
public sealed partial class Player : IDisposable
{
    /// <summary>By their SVG text. Reading them anew would be most of the time that a start takes.</summary>
    private static readonly ConcurrentDictionary<string, Sprite> s_sprites = [];

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("inkberry-");
    private SqliteStore? _store;
    private Runtime? _runtime;

    /// <summary>Starts the game and, unless told not to, waits out its loading screen.</summary>
    public Player(Setup? setup = null, bool waitsForLoading = true)
    {
        Setup = setup ?? new Setup();
        Clock = new VirtualClock(Setup.Date, Setup.TimeZone);
        Window = new OffscreenWindow(Setup.Size.Width, Setup.Size.Height);
        Log.MessageLogged += OnLogged;
        try
        {
            using (var store = SqliteStore.Open(DataFolder))
                Setup.SaveTo(store);
            Launch(waitsForLoading);
        }
        catch
        {
            Leave();
            throw;
        }
    }

    /// <summary>A change takes effect at the next <see cref="Restart"/>.</summary>
    public Setup Setup { get; set; }

    public VirtualClock Clock { get; }

    /// <summary>Hidden, so that frames cost no drawing; make it visible to have them drawn.</summary>
    public OffscreenWindow Window { get; }

    public RecordingShell Shell { get; } = new();

    /// <summary>Online until a story says otherwise; the machine's own network plays no part.</summary>
    public SwitchedNetwork Network { get; } = new();

    public string DataFolder => Setup.DataFolder ?? Path.Combine(_scratch.FullName, "data");

    public Runtime Runtime => _runtime ?? throw new InvalidOperationException("The game is not running.");

    public IStore Store => Runtime.Host.Store;

    public static void Run(Setup setup, Action<Player> story)
    {
        using var player = new Player(setup);
        story(player);
    }

    /// <summary>A service of the running scene, to read from.</summary>
    public T Resolve<T>() where T : class => Runtime.Scenes.Active.Container!.Resolve<T>();

    /// <summary>Quits and starts again on the same data folder.</summary>
    /// <param name="whileClosed">What happens in between, such as <c>Clock.Advance</c> or damage to a file.</param>
    public Player Restart(Action? whileClosed = null)
    {
        Quit();
        whileClosed?.Invoke();
        Launch(waitsForLoading: true);
        return this;
    }

    public Player WaitForLoading() => Frames()
        .WaitUntil(() => Runtime.Scenes.Active.BuildIndex == GameScene.BuildIndex, what: "the game scene")
        .Frames();

    public void Dispose()
    {
        Leave();
        FailOnErrors();
    }

    private void Launch(bool waitsForLoading)
    {
        var options = new LaunchOptions
        {
            DataFolder = DataFolder,
            IsDebug = Setup.IsDebug,
            IsScratchDemo = Setup.IsScratchDemo,
            RemoteConfig = Setup.RemoteConfig is null ? null : Path.Combine(_scratch.FullName, "remote.json"),
        };
        if (options.RemoteConfig is { } path)
            File.WriteAllText(path, Setup.RemoteConfig);

        _store = SqliteStore.Open(DataFolder, Clock);
        var host = new Host
        {
            Window = Setup.Screen ?? Window,
            Store = Setup.WrapStore?.Invoke(_store) ?? _store,
            Clock = Clock,
            Seed = Setup.Seed,
            ContentFolder = Setup.ContentFolder,
            ReadSprite = text => s_sprites.GetOrAdd(text, Sprite.FromSvg),
            RasterizesAhead = true,
        };
        _runtime = DesktopGame.Start(host, options, Shell, Network);
        if (waitsForLoading)
            WaitForLoading();
    }

    private void Quit()
    {
        Jobs.WaitForAll();
        _runtime?.Dispose();
        Jobs.WaitForAll();
        _store?.Dispose();
        (_runtime, _store) = (null, null);
    }

    private void Leave()
    {
        Quit();
        Log.MessageLogged -= OnLogged;
        Window.Dispose();
        if (Directory.Exists(_scratch.FullName))
            _scratch.Delete(recursive: true);
    }
}
