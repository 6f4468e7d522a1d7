/*
 * Loads the three configs on construction and later binds them in the container for injection, the
 * level list through its interfaces. The level loader is given the asset library before that.
 */
namespace Tamsolt.Project.Levels;

public class GameConfigsInstaller(AssetLibrary assets) : Installer
{
    private readonly GameConfigs _gameConfigs = assets.LoadConfig<GameConfigs>(GameConfigs.Path);
    private readonly LevelsConfigs _levelsConfigs = assets.LoadConfig<LevelsConfigs>(LevelsConfigs.Path);
    private readonly BrushesConfigs _brushesConfigs = assets.LoadConfig<BrushesConfigs>("config/brushes");

    public override void InstallBindings()
    {
        LevelLoader.Register(assets);
        Container.BindInstance(_gameConfigs);
        Container.BindInstance(_levelsConfigs).AsInterfaces();
        Container.BindInstance(_brushesConfigs);
    }
}
