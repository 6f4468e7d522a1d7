namespace Tamsolt.Project.App;

/// <summary>
/// Belongs to the project's context: the menu outlives scenes, so a scene that bound one would bind a doomed second.
/// </summary>
public class CheatsInstaller : Installer
{
    public override void InstallBindings()
    {
        DefineOverlay(() => new LogConsoleOverlay { Font = Theme.Body.Font });
        DefineOverlay(() => new StatsMonitorOverlay { Font = Theme.Body.Font });

        Container.BindNewObject<CheatsManager>();
        Container.Bind<ConsoleCheatViewer>();
        Container.Bind<StatsMonitorCheatViewer>();
    }

    private static void DefineOverlay<T>(Func<T> make) where T : Component =>
        Runtime.Current.Assets.Define(typeof(T).Name, () => new SceneObject(typeof(T).Name).Add(make()));
}
