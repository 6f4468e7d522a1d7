namespace Tamsolt.Project.Game;

/// <summary>Where one game mode takes its levels from.</summary>
public interface ILevelsContainer
{
    EGameType GameType { get; }

    /// <summary>The index of the level to play next.</summary>
    int GetCurrentLevelIndex { get; }

    int GetLevelsCount { get; }

    ILevelConfig? GetCurrentLevelConfig { get; }

    ILevelConfig? GetLevelConfig(int levelIndex);

    bool IsLevelItemComplete(ILevelConfig levelConfig);

    int LevelItemCompletedCount(ILevelConfig levelConfig);

    void SetLevelItemAsComplete(ILevelConfig levelConfig, bool isRestartedLevel);

    bool IsLevelItemAvailable(ILevelConfig? levelConfig);
}
