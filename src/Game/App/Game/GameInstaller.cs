namespace Tamsolt.Project.Game;

public class GameInstaller(LevelsController levelsController) : Installer
{
    private readonly LevelsController _levelsController = levelsController;

    public override void InstallBindings()
    {
        Container.BindInstance(_levelsController);
        Container.Bind<EditableGameController>().AsInterfacesAnd<GameController>();
        Container.Bind<SimpleLevelsContainer>();
        Container.Bind<GameProgressController>();
        Container.Bind<GameCheatsViewer>();
        Container.Bind<GameAnalyticsController>();
    }
}
