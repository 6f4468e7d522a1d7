namespace Tamsolt.Project.Scenes;

/// <summary>The first scene: nearly empty, so that the window has something to show at once.</summary>
public sealed class InitializeScene : SceneDefinition
{
    protected override IEnumerable<Installer> Installers(Scene scene) => [new GlobalInstaller(), new InitializeInstaller()];
}
