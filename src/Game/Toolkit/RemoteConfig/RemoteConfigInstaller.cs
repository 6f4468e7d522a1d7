namespace Tamsolt.Project.Toolkit;

public class RemoteConfigInstaller(RemoteConfigConfigs remoteConfigConfigs, RemoteConfigDefault remoteConfigDefault) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<RemoteConfigController>();
        Container.BindInstance(remoteConfigConfigs);
        Container.BindInstance(remoteConfigDefault);
        Container.Bind<RemoteConfigCheatsView>();
    }
}
