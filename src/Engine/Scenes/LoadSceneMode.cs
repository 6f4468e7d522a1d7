namespace Tamsolt.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>The scene replaced the one before it.</summary>
    Single,

    /// <summary>The scene joined those that were there, as the persistent one does.</summary>
    Additive,
}
