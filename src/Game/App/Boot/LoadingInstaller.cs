namespace Tamsolt.Project.App;

public class LoadingInstaller(UILoadingScreen loadingScreen) : Installer
{
    public override void InstallBindings()
    {
        Container.BindInstance(loadingScreen);
        Container.Bind<LoadingController>();
    }
}
