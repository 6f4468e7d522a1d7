namespace Tamsolt.Project.App;

public class AppUIInstaller(Scene scene) : Installer
{
    public override void InstallBindings()
    {
        Container.BindInstance(scene.Find<UIPlayerStarsPanel>());
        Container.BindInstance(
            scene.FindAll<UIMessageScreen>(includeInactive: true).First(screen => screen is not UIMessagePopupScreen));
        Container.BindInstance(scene.Find<UIMessagePopupScreen>());
        Container.BindInstance(scene.Find<UIFadeScreen>());
    }
}
