/*
 * Finds the panel and screens while the installer is constructed and binds those instances later,
 * so the scene must hold them beforehand.
 */
namespace Tamsolt.Project.App;

public class AppUIInstaller(Scene scene) : Installer
{
    private readonly UIPlayerStarsPanel _playerStarsPanel = scene.Find<UIPlayerStarsPanel>();
    private readonly UIMessagePopupScreen _messagePopupScreen = scene.Find<UIMessagePopupScreen>();
    private readonly UIFadeScreen _fadeScreen = scene.Find<UIFadeScreen>();

    /// <summary>
    /// The popup is a UIMessageScreen too, so it is filtered out; First throws if no other exists.
    /// </summary>
    private readonly UIMessageScreen _messageScreen =
        scene.FindAll<UIMessageScreen>(includeInactive: true).First(screen => screen is not UIMessagePopupScreen);

    public override void InstallBindings()
    {
        Container.BindInstance(_playerStarsPanel);
        Container.BindInstance(_messageScreen);
        Container.BindInstance(_messagePopupScreen);
        Container.BindInstance(_fadeScreen);
    }
}
