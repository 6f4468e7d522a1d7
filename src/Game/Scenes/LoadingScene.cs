/*
 * Shows the loading screen on a UI canvas, with two drawings loaded as warm-up steps.
 */
namespace Tamsolt.Project.Scenes;

public sealed class LoadingScene : SceneDefinition
{
    protected override IEnumerable<Action> WarmUp(AssetLibrary assets) => assets.Preload(["ui/logo", "ui/mascot"]);

    protected override void Build(Scene scene) => scene.AddCanvas().AddChild(new UILoadingScreen());

    /// <summary>
    /// Finds the screen that Build adds, so Build must run first.
    /// </summary>
    protected override IEnumerable<Installer> Installers(Scene scene) =>
        [new GlobalInstaller(), new LoadingInstaller(scene.Find<UILoadingScreen>())];
}
