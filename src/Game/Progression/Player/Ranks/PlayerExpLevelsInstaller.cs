/*
 * Registers the rank feature with the container in a fixed order: configs, controller, rewards
 * screen, the checker for old users, then the cheats viewer. The two objects passed to the
 * constructor are bound as ready instances, while the rest are bound by type.
 */
namespace Tamsolt.Project.Progression;

public class PlayerExpLevelsInstaller(PlayerExpLevelsDataConfigs dataConfigs, UIPlayerExpLevelRewardsScreen rewardsScreen)
    : Installer
{
    private readonly PlayerExpLevelsDataConfigs _playerExpLevelsDataConfigs = dataConfigs;
    private readonly UIPlayerExpLevelRewardsScreen _playerExpLevelRewardsScreen = rewardsScreen;

    public override void InstallBindings()
    {
        BindConfigs();
        BindControllers();
        BindUI();
        BindTools();
        BindCheats();
    }

    private void BindConfigs()
    {
        Container.Bind<PlayerExpLevelsConfigs>();
        Container.BindInstance(_playerExpLevelsDataConfigs);
    }

    private void BindControllers() => Container.Bind<PlayerExpLevelsController>();

    private void BindUI() => Container.BindInstance(_playerExpLevelRewardsScreen);

    /// <summary>Must follow the controller, whose start loads the experience that the checker looks at.</summary>
    private void BindTools() => Container.Bind<PlayerExpCheckerForOldUsers>();

    private void BindCheats() => Container.Bind<PlayerExpLevelsCheatsViewer>();
}
