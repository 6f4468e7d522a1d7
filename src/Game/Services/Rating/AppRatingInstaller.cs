/*
 * Binds what the rating prompt needs: its remote settings, the controllers that decide when to ask
 * and run the review step, the store wrapper, the cheats and the analytics. The star screen is
 * bound only if one was passed in, so classes that use it must inject it as optional.
 */
namespace Tamsolt.Project.Services;

/// <param name="appRatingScreen">Without a star screen, a due prompt goes straight to the store.</param>
public class AppRatingInstaller(UIAppRatingScreen? appRatingScreen) : Installer
{
    private readonly UIAppRatingScreen? _appRatingScreen = appRatingScreen;

    public override void InstallBindings()
    {
        BindConfigs();
        BindControllers();
        BindWrappers();
        BindUI();
        BindCheats();
        BindAnalytics();
    }

    private void BindConfigs() => Container.Bind<AppRatingConfig>().As<IAppRatingConfig>();

    private void BindControllers()
    {
        Container.Bind<AppRatingController>();
        Container.Bind<AppRatingConditionsController>();
    }

    /// <summary>
    /// Bound by its interfaces because AppRatingController asks for IAppRatingWrapper and does not
    /// know the concrete store.
    /// </summary>
    private void BindWrappers() => Container.Bind<GooglePlayAppRatingWrapper>().AsInterfaces();

    private void BindUI()
    {
        if (_appRatingScreen is not null)
            Container.BindInstance(_appRatingScreen);
    }

    private void BindCheats() => Container.Bind<AppRatingCheatsView>();

    private void BindAnalytics() => Container.Bind<AppRatingAnalyticsController>();
}
