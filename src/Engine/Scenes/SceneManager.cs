namespace Tamsolt.Engine.Scenes;

/// <summary>Owns the one active scene, and the persistent one whose objects and services survive every scene change.</summary>
public sealed class SceneManager
{
    private IReadOnlyList<SceneDefinition> _definitions = [];
    private SceneLoad? _pending;

    internal SceneManager()
    {
    }

    /// <summary>Raised after the scene's <c>OnCreate</c> callbacks and before its start hooks.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    /// <summary>Raised as a scene starts to go, while its objects and services are all there.</summary>
    public event Action<Scene>? SceneUnloading;

    public event Action<Scene>? SceneUnloaded;

    public Scene Persistent { get; } = new("Persistent", -1);

    public Scene Active { get; private set; } = new("Empty", -1);

    /// <summary>Builds the project's context from <paramref name="installers"/>, then opens the first scene.</summary>
    public void Boot(IEnumerable<Installer> installers, params IReadOnlyList<SceneDefinition> scenesInBuildOrder)
    {
        _definitions = scenesInBuildOrder;
        Open(Persistent, installers, null, LoadSceneMode.Additive);
        if (_definitions.Count > 0)
            Activate(new SceneLoad(0, []));
    }

    /// <summary>Replaces the active scene at the end of this frame. A later request takes the place of an earlier one.</summary>
    public void Load(int buildIndex) => _pending = new SceneLoad(Checked(buildIndex), []);

    /// <summary>
    /// Warms the scene up and builds it off the main thread while frames go on: a new scene is dormant until it activates.
    /// </summary>
    public SceneLoad LoadAsync(int buildIndex)
    {
        var definition = _definitions[Checked(buildIndex)];
        return _pending = new SceneLoad(
            buildIndex, [.. definition.WarmUp(Runtime.Current.Assets)],
            () => Build(definition, new Scene(definition.Name, buildIndex)));
    }

    /// <summary>Makes the object a root of the persistent scene.</summary>
    public void DontDestroy(SceneObject sceneObject)
    {
        if (sceneObject.RootOf != Persistent)
            Persistent.Add(sceneObject);
    }

    /// <summary>Every living match in both scenes.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Active.FindAll<T>(includeInactive).Concat(Persistent.FindAll<T>(includeInactive));

    internal void Start()
    {
        Persistent.Run();
        Active.Run();
    }

    internal void ActivatePending()
    {
        if (_pending is not { IsSettled: true, AllowActivation: true } load)
            return;

        _pending = null;
        Log.Guard(load, Activate);
        load.IsDone = true;
    }

    internal void UnloadAll()
    {
        // A warm-up must not outlive the runtime that it reads from.
        SpinWait.SpinUntil(() => _pending is not { IsSettled: false });
        Unload(Active);
        Unload(Persistent);
        Active.Clear();
    }

    private int Checked(int buildIndex) => buildIndex >= 0 && buildIndex < _definitions.Count
        ? buildIndex
        : throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene has the build index {buildIndex}.");

    private void Activate(SceneLoad load)
    {
        Unload(Active);
        var definition = _definitions[load.BuildIndex];

        // A build that fails leaves the new, empty scene active, not the old one that was just unloaded.
        Active = new Scene(definition.Name, load.BuildIndex);
        (Active, var installers) = load.TakeBuilt() ?? Build(definition, Active);
        Open(Active, installers, Persistent.Container, LoadSceneMode.Single);
    }

    /// <summary>The scene's objects and the installers of its container; it stays dormant until it is opened.</summary>
    private static (Scene Scene, Installer[] Installers) Build(SceneDefinition definition, Scene scene)
    {
        definition.Build(scene);
        return (scene, [.. definition.Installers(scene)]);
    }

    private void Open(Scene scene, IEnumerable<Installer> installers, Container? parent, LoadSceneMode mode)
    {
        scene.IsRunning = false;
        scene.Container = new Container(scene, parent);
        scene.Container.Build(installers);
        scene.Run();
        Log.Guard(() => SceneLoaded?.Invoke(scene, mode));
        scene.Container.Start();
    }

    /// <summary>
    /// The objects go first, so that their teardown still finds the services. The second sweep takes what those made.
    /// </summary>
    private void Unload(Scene scene)
    {
        Log.Guard(() => SceneUnloading?.Invoke(scene));
        scene.Clear();
        scene.Container?.End();
        scene.Clear();
        Log.Guard(() => SceneUnloaded?.Invoke(scene));
    }
}
