/*
 * Binds FacebookController in the container, which supplies its optional dependencies.
 */
namespace Tamsolt.Project.Services;

public class FacebookInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<FacebookController>();
}
