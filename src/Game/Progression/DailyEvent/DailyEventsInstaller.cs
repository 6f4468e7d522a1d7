/*
 * Registers the daily event's classes and its screens with the container. The levels container,
 * the controller and the analytics controller are bound by their types alone, while the three
 * screens and the configs arrive ready made through the constructor and are bound as those very
 * instances.
 */
namespace Tamsolt.Project.Progression;

public class DailyEventsInstaller(
    DailyEventsConfigs dailyEventsConfigs,
    UIDailyEventMapScreen dailyEventMapScreen,
    UIDailyEventActivationScreen dailyEventActivationScreen,
    UIDailyEventCompleteScreen dailyEventCompleteScreen) : Installer
{
    private readonly DailyEventsConfigs _dailyEventsConfigs = dailyEventsConfigs;
    private readonly UIDailyEventMapScreen _dailyEventMapScreen = dailyEventMapScreen;
    private readonly UIDailyEventActivationScreen _dailyEventActivationScreen = dailyEventActivationScreen;
    private readonly UIDailyEventCompleteScreen _dailyEventCompleteScreen = dailyEventCompleteScreen;

    public override void InstallBindings()
    {
        Container.Bind<DailyEventLevelsContainer>();
        Container.Bind<DailyEventController>();
        Container.BindInstance(_dailyEventMapScreen);
        Container.BindInstance(_dailyEventActivationScreen);
        Container.BindInstance(_dailyEventCompleteScreen);
        Container.BindInstance(_dailyEventsConfigs).AsSelf();
        Container.Bind<DailyEventAnalyticsController>();
    }
}
