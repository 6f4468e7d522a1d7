namespace Tamsolt.Project.Toolkit;

/// <summary>Publishes a service that the container made to code that is not injected. The first one constructed wins.</summary>
public abstract class ContainerSingleton<T> : IInitializable, ILateDisposable where T : ContainerSingleton<T>, new()
{
    private static T? _instance;

    protected ContainerSingleton() => Register();

    /// <summary>With none registered this makes a bare one, which is neither injected nor started.</summary>
    public static T Instance => _instance ?? new T();

    public static bool HasInstance => _instance is not null;

    public bool IsInstance => this == Instance;

    public virtual void Initialize() => Register();

    public virtual void LateDispose()
    {
        if (_instance == this)
            Forget();
    }

    private static void Forget()
    {
        _instance = null;
        Runtime.Current.Ended -= Forget;
    }

    private void Register()
    {
        if (HasInstance)
            return;

        // No container ends a bare instance.
        Runtime.Current.Ended += Forget;
        _instance = (T)this;
    }
}
