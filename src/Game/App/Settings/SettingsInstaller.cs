/*
 * Binds SettingsController in the container.
 */
namespace Tamsolt.Project.App;

public class SettingsInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<SettingsController>();
}
