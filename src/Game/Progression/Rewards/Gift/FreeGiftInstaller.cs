/*
 * Registers the free gift's configs, saved counters and controller by type, and its screen as the
 * instance passed in.
 */
namespace Tamsolt.Project.Progression;

public class FreeGiftInstaller(UIFreeGiftCompleteScreen freeGiftCompleteScreen) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<FreeGiftConfigs>();
        Container.Bind<FreeHintsGiftDataController>();
        Container.Bind<FreeHintsGiftController>();
        Container.BindInstance(freeGiftCompleteScreen);
    }
}
