/*
 * Sets the frame rate and single-touch input, then binds the services that outlive the scenes.
 */
namespace Tamsolt.Project.App;

/// <summary>The services that last for the whole run.</summary>
public class ProjectInstaller : Installer
{
    public override void InstallBindings()
    {
        Runtime.Current.TargetFrameRate = 60;
        Runtime.Current.Input.MultiTouchEnabled = false;

        Container.Bind<TimeScaleController>();
        Container.Bind<LogHandleManager>();
        Container.BindNewObject<RoutinesController>();
        Container.BindNewObject<MainThreadDispatcher>();
        Container.BindNewObject<NetworkingController>();
        Container.Bind<DamagedSaveNotice>();
        // Needs a component's OnFrame to watch the store, while DamagedSaveNotice looks once, in
        // Initialize.
        Container.BindNewObject<UnsavedProgressNotice>();
    }
}
