namespace Tamsolt.Project.Progression;

public class DailyEventsInstaller(
    DailyEventsConfigs dailyEventsConfigs,
    UIDailyEventMapScreen dailyEventMapScreen,
    UIDailyEventActivationScreen dailyEventActivationScreen,
    UIDailyEventCompleteScreen dailyEventCompleteScreen) : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<DailyEventLevelsContainer>();
        Container.Bind<DailyEventController>();
        Container.BindInstance(dailyEventMapScreen);
        Container.BindInstance(dailyEventActivationScreen);
        Container.BindInstance(dailyEventCompleteScreen);
        Container.BindInstance(dailyEventsConfigs).AsSelf();
        Container.Bind<DailyEventAnalyticsController>();
    }
}
