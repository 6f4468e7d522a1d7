namespace Tamsolt.Project.Levels;

public class GameUIInstaller(UILevelImageEditScreen levelImageEditScreen) : Installer
{
    public override void InstallBindings() => Container.BindInstance(levelImageEditScreen);
}
