/*
 * Binds the controller that loads the next scene when onLateStart is raised.
 */
namespace Tamsolt.Project.App;

public class InitializeInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<InitializeController>();
}
