namespace Tamsolt.Project.Progression;

public class PlayerExpLevelsInstaller(PlayerExpLevelsDataConfigs dataConfigs, UIPlayerExpLevelRewardsScreen rewardsScreen)
    : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<PlayerExpLevelsConfigs>();
        Container.BindInstance(dataConfigs);
        Container.Bind<PlayerExpLevelsController>();
        Container.BindInstance(rewardsScreen);

        // After the controller, whose start loads the experience that this one looks at.
        Container.Bind<PlayerExpCheckerForOldUsers>();
        Container.Bind<PlayerExpLevelsCheatsViewer>();
    }
}
