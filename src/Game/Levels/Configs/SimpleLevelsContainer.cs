namespace Tamsolt.Project.Levels;

/// <summary>Plays the main list in order, and then shuffled without end.</summary>
public sealed class SimpleLevelsContainer : BaseLevelsContainer, ISimpleLevelsContainer
{
    public override EGameType GameType => EGameType.SIMPLE;

    public override int GetCurrentLevelIndex => _gameProgressController.GetCurrentLevelIndex(GameType);

    public override int GetLevelsCount => _levelsConfigs.GetLevelsCount();

    public override ILevelConfig? GetCurrentLevelConfig => GetLevelConfig(GetCurrentLevelIndex);

    public override ILevelConfig? GetLevelConfig(int levelIndex) => _levelsConfigs.GetLevelConfig(GameType, levelIndex, true);

    public override bool IsLevelItemComplete(ILevelConfig levelConfig) => _gameProgressController.IsLevelComplete(levelConfig);

    public override int LevelItemCompletedCount(ILevelConfig levelConfig) =>
        _gameProgressController.GetLevelCompletedCount(levelConfig);

    public override void SetLevelItemAsComplete(ILevelConfig levelConfig, bool isRestartedLevel)
    {
        _gameProgressController.SetLevelAsComplete(levelConfig, autoSave: isRestartedLevel);
        _levelsConfigs.SetTutorialLevelAsComplete(levelConfig);
    }
}
