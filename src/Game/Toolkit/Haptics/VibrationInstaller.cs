/*
 * Binds VibrationController in the container, so that others can inject it.
 */
namespace Tamsolt.Project.Toolkit;

public class VibrationInstaller : Installer
{
    public override void InstallBindings() => Container.Bind<VibrationController>();
}
