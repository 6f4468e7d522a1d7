/*
 * Keeps the created components in one list, and again in one list per callback that their type
 * overrides. A component enters through Add when it is created and is queued for its first frame
 * when it becomes active; Run passes it over until RunFirstFrames has started it. Destroyed
 * objects wait in a queue until TearDownDestroyed tears them down and sweeps the lists.
 */
using System.Reflection;

namespace Tamsolt.Engine.Scenes;

/// <summary>
/// Calls the components back, in the order of their creation. Only those that override a callback are visited for it.
/// </summary>
internal sealed class ComponentScheduler
{
    private static readonly Dictionary<Type, Callback[]> s_overridden = [];

    /// <summary>
    /// Indexed by the value of Callback, so both must keep the same order: LateFrame is 3 and finds
    /// OnLateFrame.
    /// </summary>
    private static readonly Action<Component>[] s_invokers =
    [
        component => component.OnFixedStep(),
        component => component.OnFrame(),
        component => component.OnAnimate(),
        component => component.OnLateFrame(),
        component => component.OnImmediateGui(),
    ];

    private readonly List<Component> _all = [];
    private readonly List<Component>[] _listeners = [.. s_invokers.Select(_ => new List<Component>())];
    private readonly Queue<Component> _starting = [];
    private readonly Queue<SceneObject> _destroyed = [];

    public void Add(Component component)
    {
        _all.Add(component);
        foreach (var callback in OverriddenBy(component.GetType()))
            _listeners[(int)callback].Add(component);
    }

    public void QueueFirstFrame(Component component) => _starting.Enqueue(component);

    public void QueueTeardown(SceneObject sceneObject) => _destroyed.Enqueue(sceneObject);

    public void RunFirstFrames()
    {
        // A component that is inactive by now is dropped unstarted, and is queued again when it
        // next becomes active.
        while (_starting.TryDequeue(out var component))
            component.Start();
    }

    public void Run(Callback callback)
    {
        var listeners = _listeners[(int)callback];
        // Counts by index because a callback may create components, which add to this list and
        // would break a foreach.
        for (var i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { HasStarted: true, IsActiveAndEnabled: true } component)
                Log.Guard(component, s_invokers[(int)callback]);
        }
    }

    public void Notify(Action<Component> notification)
    {
        // FindAll makes a separate list, so a notification may add components. Disabled ones are
        // told too.
        foreach (var component in _all.FindAll(component => component.SceneObject.ActiveInHierarchy))
            Log.Guard(component, notification);
    }

    public void TearDownDestroyed()
    {
        if (_destroyed.Count == 0)
            return;

        while (_destroyed.TryDequeue(out var sceneObject))
            sceneObject.TearDown();
        // Sweeps once the queue is empty, so that objects destroyed during a teardown go as well.
        _all.RemoveAll(IsDead);
        foreach (var listeners in _listeners)
            listeners.RemoveAll(IsDead);
    }

    private static bool IsDead(Component component) => !component.IsAlive;

    private static Callback[] OverriddenBy(Type type)
    {
        if (!s_overridden.TryGetValue(type, out var callbacks))
            s_overridden[type] = callbacks = Array.FindAll(Enum.GetValues<Callback>(), IsOverridden);
        return callbacks;

        // Frame looks up OnFrame, for example, so the names must match; the method counts as
        // overridden unless Component itself declares the version found.
        bool IsOverridden(Callback callback) =>
            type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component);
    }
}
