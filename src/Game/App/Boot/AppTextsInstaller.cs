namespace Tamsolt.Project.App;

public class AppTextsInstaller(AppTextsConfigs appTextsConfigs) : Installer
{
    public override void InstallBindings() => Container.BindInstance(appTextsConfigs);
}
