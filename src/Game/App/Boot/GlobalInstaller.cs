namespace Tamsolt.Project.App;

/// <summary>What every scene has.</summary>
public class GlobalInstaller : Installer
{
    public override void InstallBindings() => Container.BindNewObject<LifecycleEventsController>();
}
