/*
 * Binds the stars controller and its cheats view together, since each injects the other.
 */
namespace Tamsolt.Project.Progression;

public class PlayerStarsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<PlayerStarsController>();
        Container.Bind<PlayerStarsCheatsView>();
    }
}
