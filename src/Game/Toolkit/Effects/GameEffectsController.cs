namespace Tamsolt.Corvale.Game;

/// <summary>Names the place in a scene under which effects go.</summary>
public sealed class GameEffectsController : SceneSingleton<GameEffectsController>
{
    private Transform? _rootTransform;

    public Transform RootTransform { get => _rootTransform ?? Transform; init => _rootTransform = value; }
}
