/*
 * Registers the epic mode's controllers, screens, configs and analytics with the container. The
 * screens are looked up in the scene while the installer is being constructed, so they must be
 * there before InstallBindings is called. Those screens and the level configs are bound as ready
 * instances, the rest by type.
 */
namespace Tamsolt.Project.Epic;

public sealed class EpicColoringInstaller(EpicColoringLevelsConfigs levelsConfigs, Scene scene) : Installer
{
    private readonly EpicColoringLevelsConfigs _epicColoringLevelsConfigs = levelsConfigs;
    private readonly UIEpicColoringActivationScreen _epicColoringActivationScreen = scene.Find<UIEpicColoringActivationScreen>();
    private readonly UIEpicColoringPaintsPanel _epicColoringPaintsPanel = scene.Find<UIEpicColoringPaintsPanel>();
    private readonly UIEpicColoringLevelStartScreen _epicColoringLevelStartScreen = scene.Find<UIEpicColoringLevelStartScreen>();

    public override void InstallBindings()
    {
        BindControllers();
        BindUI();
        BindConfigs();
        BindAnalytics();
    }

    private void BindControllers()
    {
        // The controller and the levels container need each other, as do the paints controller and
        // the cheats view. They do so through injected fields; constructor parameters would leave
        // neither of a pair able to come first.
        Container.Bind<EpicColoringController>();
        Container.Bind<EpicColoringLevelsContainer>();
        Container.Bind<EpicColoringSaveDataController>();
        Container.Bind<EpicColoringPaintsController>();
        Container.Bind<ColoringPaintsCheatsView>();
    }

    private void BindUI()
    {
        Container.BindInstance(_epicColoringActivationScreen);
        Container.BindInstance(_epicColoringPaintsPanel);
        Container.BindInstance(_epicColoringLevelStartScreen);
    }

    private void BindConfigs()
    {
        Container.BindInstance(_epicColoringLevelsConfigs);
        Container.Bind<EpicColoringConfigs>();
    }

    private void BindAnalytics() => Container.Bind<EpicColoringAnalyticsController>();
}
