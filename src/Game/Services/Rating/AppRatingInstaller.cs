namespace Tamsolt.Project.Services;

/// <param name="appRatingScreen">Without a star screen, a due prompt goes straight to the store.</param>
public class AppRatingInstaller(UIAppRatingScreen? appRatingScreen) : Installer
{
    private readonly UIAppRatingScreen? _appRatingScreen = appRatingScreen;

    public override void InstallBindings()
    {
        Container.Bind<AppRatingConfig>().As<IAppRatingConfig>();
        Container.Bind<AppRatingController>();
        Container.Bind<AppRatingConditionsController>();
        Container.Bind<GooglePlayAppRatingWrapper>().AsInterfacesAnd<IAppRatingWrapper>();
        if (_appRatingScreen is not null)
            Container.BindInstance(_appRatingScreen);
        Container.Bind<AppRatingCheatsView>();
        Container.Bind<AppRatingAnalyticsController>();
    }
}
