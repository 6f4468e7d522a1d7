namespace Tamsolt.Project.Game.Configs;

public interface ILevelsConfigs : IInitializable
{
    /// <summary>Whether a completing level accepts its wrong answers, and is lost by them.</summary>
    bool IsEnableFailedItems { get; }

    int GetLevelsCount();

    ILevelConfig? GetLevelConfig(string levelId);

    /// <summary>
    /// The first level that was never won. After that, every call takes the next of a shuffled queue that all modes share,
    /// or without <paramref name="useRandomIfOverride"/> the level at the index.
    /// </summary>
    ILevelConfig? GetLevelConfig(EGameType gameType, int levelIndex, bool useRandomIfOverride);

    /// <summary>Up to <paramref name="count"/> different levels in random order; all of them for 0.</summary>
    Queue<ILevelConfig> GetRandomLevelConfigs(int count);

    /// <summary>True for the tutorial of a kind, until it has been won.</summary>
    bool IsTutorialLevelItem(ILevelConfig? config);

    void SetTutorialLevelAsComplete(ILevelConfig? config);

    void SetTutorialLevelAsNotComplete(ILevelConfig? config);
}
