namespace Tamsolt.Project.Progression;

public interface IChapterLevelsConfigs
{
    bool IsAvailable { get; }

    /// <summary>Empty entries count: the main list fills them.</summary>
    int LevelsCount { get; }

    ILevelConfig? GetLevelConfig(string id);

    ILevelConfig? GetLevelConfig(int index);
}
