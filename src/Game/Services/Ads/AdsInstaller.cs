/*
 * Registers the ad configs, controllers, bridge, cheats and analytics in the container.
 * InstallBindings fixes the steps, and a subclass extends only the wrappers and the cheats.
 */
namespace Tamsolt.Project.Services;

/// <summary>The ads without a network; a subclass adds one.</summary>
public class AdsInstaller(BaseAdsWrapperConfigs? configs) : Installer
{
    private readonly BaseAdsWrapperConfigs? _androidAdsConfigs = configs;

    public override void InstallBindings()
    {
        BindConfigs();
        BindControllers();
        BindWrappers();
        BindCheats();
        BindAnalytics();
    }

    protected virtual void BindWrappers() => Container.Bind<AdsBridge>().AsInterfaces();

    protected virtual void BindCheats() => Container.Bind<AdsCheatsView>();

    private void BindConfigs()
    {
        // Null configs stay unbound, which AdsController accepts because its injection is
        // optional; it then treats the ads as disabled.
        if (_androidAdsConfigs is not null)
            Container.BindInstance(_androidAdsConfigs).AsInterfaces();
        Container.Bind<AdsConfigs>().AsInterfaces();
    }

    private void BindControllers()
    {
        Container.Bind<AdsController>();
        Container.Bind<AdsConditionsController>().AsInterfaces();
    }

    private void BindAnalytics() => Container.Bind<AdsAnalyticsController>().AsSelf();
}
