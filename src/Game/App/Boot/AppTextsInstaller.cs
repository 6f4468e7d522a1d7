/*
 * Hands the container a texts config that the caller already holds, as that very instance.
 */
namespace Tamsolt.Project.App;

public class AppTextsInstaller(AppTextsConfigs appTextsConfigs) : Installer
{
    private readonly AppTextsConfigs _appTextsConfigs = appTextsConfigs;

    public override void InstallBindings() => Container.BindInstance(_appTextsConfigs);
}
