namespace Tamsolt.Project.Scenes;

public sealed class LoadingScene : SceneDefinition
{
    protected override IEnumerable<Installer> Installers(Scene scene) => [new GlobalInstaller(), new LoadingInstaller()];
}
