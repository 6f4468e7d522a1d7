namespace Tamsolt.Engine.Scenes;

/// <summary>Sorts scene objects for the cameras, which draw only the layers of their <see cref="LayerMask"/>.</summary>
public enum Layer
{
    Default,
    UI,
    Picture,
    UICommon,
    UIApp,
    UIGame,
}
