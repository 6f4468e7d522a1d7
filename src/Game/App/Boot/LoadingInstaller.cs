namespace Tamsolt.Project.App;

public class LoadingInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<LoadingController>();
}
