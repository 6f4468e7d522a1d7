namespace Tamsolt.Engine.Scenes;

/// <summary>A set of root objects that live and end together. They stay dormant until the scene starts running.</summary>
public sealed class Scene(string name, int buildIndex)
{
    private readonly List<SceneObject> _roots = [];

    public int BuildIndex => buildIndex;

    public IReadOnlyList<SceneObject> Roots => _roots;

    public bool IsRunning { get; internal set; }

    /// <summary>The scene's services; null for the empty scene that a runtime begins with.</summary>
    public Container? Container { get; internal set; }

    /// <summary>Makes the object a root of this scene, taking it from wherever it was.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.Detach();
        root.RootOf = this;
        _roots.Add(root);
        root.Refresh();
        return root;
    }

    /// <summary>Every living match in the scene, in drawing order.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        _roots.FindAll(root => root.IsAlive && (includeInactive || root.ActiveSelf))
            .SelectMany(root => root.GetInChildren<T>(includeInactive));

    /// <summary>The first <typeparamref name="T"/>, active or not, of a scene that is known to hold one.</summary>
    public T Find<T>() where T : class =>
        FindAll<T>(includeInactive: true).FirstOrDefault()
            ?? throw new InvalidOperationException($"{name} holds no {typeof(T).Name}.");

    internal void Remove(SceneObject root)
    {
        _roots.Remove(root);
        root.RootOf = null;
    }

    internal void Run()
    {
        IsRunning = true;
        SceneObject.Announce([.. _roots]);
    }

    /// <summary>Destroys and tears down every object, including those that a teardown adds.</summary>
    internal void Clear()
    {
        while (_roots.Count > 0)
        {
            for (var i = _roots.Count - 1; i >= 0; i--)
                _roots[i].Destroy();
            Runtime.Current.Components.TearDownDestroyed();
        }
    }
}
