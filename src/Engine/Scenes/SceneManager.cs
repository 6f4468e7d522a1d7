namespace Tamsolt.Engine.Scenes;

/// <summary>Owns the one active scene, and the persistent one whose objects survive every scene change.</summary>
public sealed class SceneManager
{
    internal SceneManager()
    {
    }

    public Scene Persistent { get; } = new("Persistent", -1);

    public Scene Active { get; private set; } = new("Empty", -1);

    /// <summary>Every living match in both scenes.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Active.FindAll<T>(includeInactive).Concat(Persistent.FindAll<T>(includeInactive));

    internal void Start()
    {
        Persistent.Run();
        Active.Run();
    }

    internal void UnloadAll()
    {
        Active.Clear();
        Persistent.Clear();
    }
}
