/*
 * Adds the AppLovin wrapper and cheat section, calling base in each step to keep the general
 * bindings.
 */
namespace Tamsolt.Project.Services;

public class AppLovinAdsInstaller(BaseAdsWrapperConfigs configs) : AdsInstaller(configs)
{
    protected override void BindWrappers()
    {
        base.BindWrappers();
        Container.Bind<AppLovinAdsWrapper>().AsInterfaces();
    }

    protected override void BindCheats()
    {
        base.BindCheats();
        Container.Bind<AppLovinAdsCheatsView>();
    }
}
