/*
 * Registers the app's controllers and cheat viewers with the container by type; no instance is
 * passed in here.
 */
namespace Tamsolt.Project.App;

public class AppInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<AppDataController>().AsInterfaces();
        Container.Bind<AppController>();
        Container.Bind<AppCheatsViewer>();
        Container.Bind<DataCheatsViewer>();
        Container.Bind<UICheatsViewer>();
        Container.Bind<AppAnalyticsController>().AsSelf();
    }
}
