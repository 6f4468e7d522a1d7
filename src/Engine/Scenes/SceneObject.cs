namespace Tamsolt.Engine.Scenes;

/// <summary>
/// A node of a scene. A new one is dormant: it can be built, on any thread, and injected, and none of its callbacks
/// run. It comes to life when it joins a running <see cref="Scenes.Scene"/> or a live parent.
/// </summary>
public sealed class SceneObject : IDestroyable
{
    private static readonly Stack<List<Component>> s_lists = [];

    private readonly List<Component> _components = [];
    private bool _isLive;
    private bool _isBuilding;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Live, and active along with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The parent's layer, unless the object was given its own.</summary>
    public Layer Layer
    {
        get => OwnLayer ?? Parent?.Layer ?? Layer.Default;
        set
        {
            OwnLayer = value;
            MarkChanged();
        }
    }

    public Scene? Scene => Parent is { } parent ? parent.Scene : RootOf;

    internal Scene? RootOf { get; set; }

    internal Layer? OwnLayer { get; set; }

    /// <summary>Counts the times the object became active, so that a routine can tell that it was off in between.</summary>
    internal int Activation { get; private set; }

    private SceneObject? Parent => Transform.Parent?.SceneObject;

    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(Transform);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>
    /// Adds a component and builds its layout. On a live object, all that was built then comes to life together.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        var wasBuilding = _isBuilding;
        _isBuilding = true;
        Attach(component);
        component.BuildLayout();
        component.OnAuthoringValidate();
        _isBuilding = wasBuilding;
        Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// Every match on this object and below it, in drawing order. Inactive objects below it count only on request.
    /// </summary>
    public IEnumerable<T> GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool value)
    {
        if (ActiveSelf == value)
            return;

        ActiveSelf = value;
        Refresh();
    }

    /// <summary>Kills the object and all below it at once. They are torn down at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;

        MarkChanged();
        MarkDead();
        Runtime.Current.Components.QueueTeardown(this);
    }

    public override string ToString() => Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal void Attach(Component component)
    {
        component.SceneObject = this;
        _components.Add(component);
    }

    internal void MarkChanged()
    {
        if (ActiveInHierarchy)
            Runtime.Current.Renderer.Invalidate();
    }

    /// <summary>Brings the subtree in line with its place in the scene, and tells its components.</summary>
    internal void Refresh()
    {
        if (!IsAlive || IsUnderConstruction() || !(_isLive || Parent is { _isLive: true } || RootOf is { IsRunning: true }))
            return;

        Announce([this]);
    }

    /// <summary>Every component that is active at the outset gets created, even if an earlier one deactivates it.</summary>
    internal static void Announce(ReadOnlySpan<SceneObject> roots)
    {
        var (affected, active) = (RentList(), RentList());
        try
        {
            foreach (var root in roots)
                root.UpdateActivity(root.Parent?.ActiveInHierarchy ?? true, affected);
            Runtime.Current.Renderer.Invalidate();

            foreach (var component in affected)
            {
                if (component.SceneObject.ActiveInHierarchy)
                    active.Add(component);
            }

            foreach (var component in active)
                component.Create();
            foreach (var component in affected)
                component.AnnounceActivity();
        }
        finally
        {
            ReturnList(affected);
            ReturnList(active);
        }
    }

    /// <summary>
    /// Lists for <see cref="Announce"/>, which objects that show and hide call every frame of an animation, and whose
    /// callbacks may show and hide others.
    /// </summary>
    private static List<Component> RentList() => s_lists.TryPop(out var list) ? list : [];

    private static void ReturnList(List<Component> list)
    {
        list.Clear();
        s_lists.Push(list);
    }

    internal void TearDown()
    {
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.TearDown();

        var components = _components.ToArray();
        foreach (var component in components)
        {
            component.AnnounceActivity();
            Log.Guard(component, static dying => dying.OnTeardown());
        }

        _components.Clear();
        Transform.Detach();
    }

    private bool IsUnderConstruction() => _isBuilding || Parent?.IsUnderConstruction() == true;

    private void UpdateActivity(bool parentIsActive, List<Component> affected)
    {
        var wasActive = ActiveInHierarchy;
        _isLive = true;
        ActiveInHierarchy = IsAlive && ActiveSelf && parentIsActive;
        if (ActiveInHierarchy && !wasActive)
            Activation++;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.UpdateActivity(ActiveInHierarchy, affected);
        affected.AddRange(_components);
    }

    private void MarkDead()
    {
        IsAlive = ActiveInHierarchy = false;
        foreach (var child in Transform.Children)
            child.SceneObject.MarkDead();
    }

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject is { IsAlive: true } child && (includeInactive || child.ActiveSelf))
                child.Collect(found, includeInactive);
        }
    }
}
