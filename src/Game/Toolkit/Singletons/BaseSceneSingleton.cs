namespace Tamsolt.Project.Toolkit;

/// <summary>A component of which one lives at a time: a later one destroys its own scene object.</summary>
public abstract class BaseSceneSingleton<T> : Component where T : BaseSceneSingleton<T>, new()
{
    private protected static T? instance;

    /// <summary>Neither searches nor creates, so it is safe to ask during a teardown.</summary>
    public static bool HasInstance => instance.Exists();

    public virtual void SetAsDontDestroy()
    {
        Log.Info($"{typeof(T).Name} -> SetAsDontDestroy -> {SceneObject.Name}");
        Runtime.Current.Scenes.DontDestroy(SceneObject);
        if (!SceneObject.Name.Contains("DontDestroy", StringComparison.Ordinal))
            SceneObject.Name += " [DontDestroy]";
    }

    protected static T? FindInstance() => Runtime.Current.Scenes.FindAll<T>().FirstOrDefault();

    protected static T CreateInstance() => Runtime.Current.Scenes.Active.Add(new SceneObject(typeof(T).Name)).Add<T>();

    protected override void OnCreate()
    {
        if (!HasInstance)
            instance = (T)this;
        else if (instance != this)
            SceneObject.Destroy();
    }

    protected override void OnTeardown()
    {
        if (instance == this)
            instance = null;
    }
}
