namespace Tamsolt.Project.Scenes;

/// <summary>Shows off the scratch engine. It takes the game scene's place when it is asked for.</summary>
public sealed class ScratchDemoScene : SceneDefinition
{
    protected override void Build(Scene scene) =>
        scene.Add(new SceneObject("Canvas")).Add(new Canvas()).Transform.AddChild(new ScratchImageExample());

    protected override IEnumerable<Installer> Installers(Scene scene) => [];
}
