namespace Tamsolt.Project.Toolkit;

/// <summary>A scene singleton that is found or created on first use, and so is never missing.</summary>
public abstract class AutoCreateSingleton<T> : BaseSceneSingleton<T> where T : AutoCreateSingleton<T>, new()
{
    public static T Instance => instance.Exists() ? instance : instance = FindInstance() ?? CreateInstance();

    public bool IsInstance => this == Instance;
}
