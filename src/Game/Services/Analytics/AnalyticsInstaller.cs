namespace Tamsolt.Project.Services;

public class AnalyticsInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<AnalyticsBridge>().As<IAnalyticsBridge>();
        Container.Bind<FacebookAnalyticsWrapper>().AsInterfaces();
        Container.Bind<AppMetricaAnalyticsWrapper>().AsInterfaces();
        Container.Bind<AppsFlyerAnalyticsWrapper>().AsInterfaces();
        Container.Bind<PlatformAnalyticsWrapper>().AsInterfaces();
    }
}
