namespace Tamsolt.Engine.Injection;

/// <summary>Makes scene objects on demand from an asset; see <see cref="Container.BindFactory{T}"/>.</summary>
public sealed class Factory<T>(Container container, string path) where T : Component
{
    /// <summary>A new, injected and live object, by default a root of the active scene. Null if the asset fails.</summary>
    public T? Create(Transform? parent = null)
    {
        if (Runtime.Current.Assets.Create<T>(path) is not { } component)
            return null;

        container.Inject(component.SceneObject);
        if (parent is null)
            Runtime.Current.Scenes.Active.Add(component.SceneObject);
        else
            component.Transform.SetParent(parent);
        return component;
    }
}
