/*
 * Registers the image edit screen it is given with the container, so that other classes can have
 * it injected.
 */
namespace Tamsolt.Project.Levels;

public class GameUIInstaller(UILevelImageEditScreen levelImageEditScreen) : Installer
{
    private readonly UILevelImageEditScreen _levelImageEditScreen = levelImageEditScreen;

    public override void InstallBindings() => BindUI();

    private void BindUI() => Container.BindInstance(_levelImageEditScreen);
}
