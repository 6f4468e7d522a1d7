/*
 * Binds the loading screen it was given beside LoadingController, whose progress the screen
 * receives by injection.
 */
namespace Tamsolt.Project.App;

public class LoadingInstaller(UILoadingScreen loadingScreen) : Installer
{
    private readonly UILoadingScreen _loadingScreen = loadingScreen;

    public override void InstallBindings()
    {
        Container.BindInstance(_loadingScreen);
        Container.Bind<LoadingController>();
    }
}
