/*
 * Binds the remote configuration services into the container: the two objects handed to the
 * constructor go in as ready instances, while the controller and the cheats view are bound by type
 * alone.
 */
namespace Tamsolt.Project.Toolkit;

public class RemoteConfigInstaller(RemoteConfigConfigs remoteConfigConfigs, RemoteConfigDefault remoteConfigDefault) : Installer
{
    private readonly RemoteConfigConfigs _remoteConfigConfigs = remoteConfigConfigs;
    private readonly RemoteConfigDefault _remoteConfigDefault = remoteConfigDefault;

    public override void InstallBindings()
    {
        Container.Bind<RemoteConfigController>();
        Container.BindInstance(_remoteConfigConfigs);
        Container.BindInstance(_remoteConfigDefault);
        Container.Bind<RemoteConfigCheatsView>();
    }
}
