/*
 * Registers everything that play needs in the container, one group of bindings per helper method,
 * all run from InstallBindings.
 */
namespace Tamsolt.Project.Game;

public class GameInstaller(LevelsController levelsController) : Installer
{
    private readonly LevelsController _levelsController = levelsController;

    public override void InstallBindings()
    {
        BindSceneControllers();
        BindControllers();
        BindLevels();
        BindDataControllers();
        BindCheats();
        BindAnalytics();
    }

    /// <summary>
    /// The controller already exists and came in through the constructor, so it is bound as that
    /// instance and the container creates no second one.
    /// </summary>
    private void BindSceneControllers() => Container.BindInstance(_levelsController);

    /// <summary>
    /// EditableGameController is bound under its interfaces and as GameController, so a class that
    /// injects GameController receives the derived one.
    /// </summary>
    private void BindControllers() => Container.Bind<EditableGameController>().AsInterfacesAnd<GameController>();

    private void BindLevels()
    {
        Container.Bind<SimpleLevelsContainer>();
        Container.Bind<GameProgressController>();
    }

    private void BindDataControllers()
    {
        Container.Bind<PlayerStarsController>();
        Container.Bind<PlayerStarsCheatsView>();
    }

    private void BindCheats() => Container.Bind<GameCheatsViewer>();

    private void BindAnalytics() => Container.Bind<GameAnalyticsController>();
}
