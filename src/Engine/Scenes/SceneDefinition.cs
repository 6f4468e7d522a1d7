namespace Tamsolt.Engine.Scenes;

/// <summary>What stands in a scene. Each load builds it anew.</summary>
public abstract class SceneDefinition
{
    public virtual string Name => GetType().Name;

    /// <summary>Slow work, such as reading assets, that an asynchronous load gets done off the main thread beforehand.</summary>
    protected internal virtual IEnumerable<Action> WarmUp(AssetLibrary assets) => [];

    /// <summary>Adds the scene's objects, which stay dormant until they have been injected.</summary>
    protected internal virtual void Build(Scene scene) { }

    /// <summary>The installers of the built scene, in binding order.</summary>
    protected internal abstract IEnumerable<Installer> Installers(Scene scene);
}
