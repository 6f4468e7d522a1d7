namespace Tamsolt.Project.Toolkit;

/// <summary>A scene singleton that a scene may lack.</summary>
public abstract class SceneSingleton<T> : BaseSceneSingleton<T> where T : SceneSingleton<T>, new()
{
    public static T? Instance => instance.Exists() ? instance : instance = FindInstance();

    public bool IsInstance => this == Instance;
}
