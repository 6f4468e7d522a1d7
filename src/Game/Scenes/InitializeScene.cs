namespace Tamsolt.Project.Scenes;

/// <summary>The first scene: only the backdrop, so that the window has something to show at once.</summary>
public sealed class InitializeScene : SceneDefinition
{
    protected override void Build(Scene scene) => scene.AddCanvas().Backdrop();

    protected override IEnumerable<Installer> Installers(Scene scene) => [new GlobalInstaller(), new InitializeInstaller()];
}
