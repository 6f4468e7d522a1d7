/*
 * Turns the overrides of one scene component into events that classes without callbacks of their
 * own can subscribe to. OnCreate also attaches to the runtime's scene events and OnTeardown
 * detaches from them, so those two must stay in step. Start-up is spread over two frames by a
 * routine, which lets onLateStart handlers count on onStart having been raised.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Relays a component's callbacks as events, for plain controllers. Each scene has its own.</summary>
public class LifecycleEventsController : AutoCreateSingleton<LifecycleEventsController>
{
    public event Action? onAwake;
    public event Action? onStart;

    /// <summary>One frame after <see cref="onStart"/>.</summary>
    public event Action? onLateStart;
    public event Action? onEnable;
    public event Action? onDisable;
    public event Action? onDestroy;
    public event Action<float>? onUpdate;
    public event Action<float>? onFixedUpdate;
    public event Action<float>? onLateUpdate;
    public event Action<bool>? onApplicationFocus;
    public event Action<bool>? onApplicationPause;
    public event Action? onApplicationQuit;
    public event Action<Scene, LoadSceneMode>? onSceneLoaded;

    /// <summary>A scene starts to go, while its objects are all there.</summary>
    public event Action<Scene>? onSceneUnloading;
    public event Action<Scene>? onSceneUnloaded;

    protected override void OnCreate()
    {
        base.OnCreate();
        // An object that isn't the instance stops here, so it neither relays scene events nor
        // raises onAwake.
        if (!IsInstance)
            return;

        Runtime.Current.Scenes.SceneLoaded += OnSceneLoaded;
        Runtime.Current.Scenes.SceneUnloading += OnSceneUnloading;
        Runtime.Current.Scenes.SceneUnloaded += OnSceneUnloaded;
        onAwake?.Invoke();
    }

    protected override void OnFirstFrame() => StartRoutine(StartUp());

    protected override void OnBecameActive() => onEnable?.Invoke();

    protected override void OnBecameInactive() => onDisable?.Invoke();

    protected override void OnFrame() => onUpdate?.Invoke(Time.Delta);

    protected override void OnFixedStep() => onFixedUpdate?.Invoke(Time.FixedDelta);

    protected override void OnLateFrame() => onLateUpdate?.Invoke(Time.Delta);

    protected override void OnAppFocus(bool hasFocus) => onApplicationFocus?.Invoke(hasFocus);

    protected override void OnAppPause(bool isPaused) => onApplicationPause?.Invoke(isPaused);

    protected override void OnAppQuit() => onApplicationQuit?.Invoke();

    protected override void OnTeardown()
    {
        // The runtime's scene events would otherwise keep calling into a component that is gone.
        // For an object that returned early from OnCreate, removing a handler that was never added
        // does nothing.
        Runtime.Current.Scenes.SceneLoaded -= OnSceneLoaded;
        Runtime.Current.Scenes.SceneUnloading -= OnSceneUnloading;
        Runtime.Current.Scenes.SceneUnloaded -= OnSceneUnloaded;
        base.OnTeardown();
        // Comes last, so handlers run after the scene relays are detached and the base teardown is
        // done.
        onDestroy?.Invoke();
    }

    /// <summary>
    /// Started from OnFirstFrame; the single Wait.Frame is what puts onLateStart one frame behind
    /// onStart.
    /// </summary>
    private IEnumerator<Wait> StartUp()
    {
        Log.Guard(onStart);
        yield return Wait.Frame;
        onLateStart?.Invoke();
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode) => onSceneLoaded?.Invoke(scene, mode);

    private void OnSceneUnloading(Scene scene) => onSceneUnloading?.Invoke(scene);

    private void OnSceneUnloaded(Scene scene) => onSceneUnloaded?.Invoke(scene);
}
