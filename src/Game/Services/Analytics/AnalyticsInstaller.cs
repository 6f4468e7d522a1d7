/*
 * Binds the analytics bus and four service wrappers by their interfaces. No service starts here;
 * the wrappers wait for the bus's onInitialize.
 */
namespace Tamsolt.Project.Services;

public class AnalyticsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<AnalyticsBridge>().AsInterfaces();
        Container.Bind<FacebookAnalyticsWrapper>().AsInterfaces();
        Container.Bind<AppMetricaAnalyticsWrapper>().AsInterfaces();
        Container.Bind<AppsFlyerAnalyticsWrapper>().AsInterfaces();
        Container.Bind<PlatformAnalyticsWrapper>().AsInterfaces();
    }
}
