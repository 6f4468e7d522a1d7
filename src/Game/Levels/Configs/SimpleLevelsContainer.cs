namespace Tamsolt.Project.Levels;

/// <summary>Plays the main list in order, and then shuffled without end.</summary>
public sealed class SimpleLevelsContainer : BaseLevelsContainer, ISimpleLevelsContainer
{
    public override EGameType GameType => EGameType.SIMPLE;

    public override int GetCurrentLevelIndex => _gameProgressController.GetCurrentLevelIndex(GameType);

    public override int GetLevelsCount => _levelsConfigs.GetLevelsCount();

    public override ILevelConfig? GetLevelConfig(int levelIndex) => _levelsConfigs.GetLevelConfig(GameType, levelIndex, true);
}
