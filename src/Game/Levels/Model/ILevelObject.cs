namespace Tamsolt.Project.Levels;

/// <summary>Any layer of a level's picture, from the level itself down to a single graphic.</summary>
public interface ILevelObject : IDestroyable
{
    SceneObject GetSceneObject { get; }

    Transform GetTransform { get; }

    /// <summary>This object as the type that a level kind knows it by, or null.</summary>
    T? GetItem<T>() where T : class;

    bool IsItem<T>();
}
