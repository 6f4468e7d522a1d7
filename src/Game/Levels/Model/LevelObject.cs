namespace Tamsolt.Project.Levels;

public abstract class LevelObject : Component, ILevelObject
{
    public SceneObject GetSceneObject => SceneObject;

    public Transform GetTransform => Transform;

    public T? GetItem<T>() where T : class => this as T;

    public bool IsItem<T>() => this is T;

    public virtual void SetVisible(bool value) => SceneObject.SetActive(value);

    /// <summary>The pieces below <paramref name="root"/>, or else below this object, in drawing order.</summary>
    protected T[] FindBelow<T>(Transform? root, bool includeInactive) where T : class =>
        [.. (root ?? Transform).SceneObject.GetInChildren<T>(includeInactive)];
}
