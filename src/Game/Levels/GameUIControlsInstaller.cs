/*
 * Finds the fade screen and the input controls of the levels in the scene and registers them with
 * the container, so that other classes can have them injected. The lookups are field initializers,
 * so they run as the installer is constructed, and the objects have to be in the scene by then to
 * be found.
 */
using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>Binds the fade between levels, and what takes the player's input for each kind of level.</summary>
public class GameUIControlsInstaller(Scene scene) : Installer
{
    private readonly UILevelItemFadeScreen _levelItemFadeScreen = scene.Find<UILevelItemFadeScreen>();
    private readonly UIDrawingVariantLevelItemControl _drawingVariantLevelItemControl =
        scene.Find<UIDrawingVariantLevelItemControl>();
    /// <summary>
    /// Despite its name, this is the control for complete levels, not a second one for variants.
    /// </summary>
    private readonly UIDrawingCompleteLevelItemControl _drawingVariantLevelItemLevelItemControl =
        scene.Find<UIDrawingCompleteLevelItemControl>();
    private readonly UIScratchLevelItemControl _scratchLevelItemControl = scene.Find<UIScratchLevelItemControl>();
    private readonly UIColoringLevelItemControl _coloringLevelItemControl = scene.Find<UIColoringLevelItemControl>();

    public override void InstallBindings() => BindSceneControllers();

    private void BindSceneControllers()
    {
        Container.BindInstance(_levelItemFadeScreen);
        // Not looked up in the scene, unlike its neighbors.
        Container.BindNewObject<Recognizer>();
        Container.BindInstance(_drawingVariantLevelItemControl);
        Container.BindInstance(_drawingVariantLevelItemLevelItemControl);
        Container.BindInstance(_scratchLevelItemControl);
        Container.BindInstance(_coloringLevelItemControl);
    }
}
