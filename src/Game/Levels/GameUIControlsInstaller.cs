using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>Binds the fade between levels, and what takes the player's input for each kind of level.</summary>
public class GameUIControlsInstaller(Scene scene) : Installer
{
    public override void InstallBindings()
    {
        Container.BindInstance(scene.Find<UILevelItemFadeScreen>());
        Container.BindInstance(scene.Find<UIScratchLevelItemControl>());
        Container.BindNewObject<Recognizer>();
        Container.BindInstance(scene.Find<UIColoringLevelItemControl>());
        Container.BindInstance(scene.Find<UIDrawingVariantLevelItemControl>());
        Container.BindInstance(scene.Find<UIDrawingCompleteLevelItemControl>());
    }
}
