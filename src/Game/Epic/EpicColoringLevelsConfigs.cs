namespace Tamsolt.Project.Epic;

/// <summary>The epic pictures, in the order in which ranks open them.</summary>
public sealed class EpicColoringLevelsConfigs : IInitializable
{
    public const string Path = "config/epic";

    private readonly EpicColoringLevelConfig[] _levelsConfigs = [];

    public IReadOnlyList<EpicColoringLevelConfig> Levels => _levelsConfigs;

    /// <summary>The rank locks go by level index, and the home screen asks for them before any picture was handed out.</summary>
    public void Initialize()
    {
        foreach (var (index, config) in _levelsConfigs.Index())
        {
            config.SetId(index);
            config.Initialize(EGameType.EPIC_COLORING, index, false);
        }
    }

    public int GetLevelsCount() => _levelsConfigs.Length;

    public EpicColoringLevelConfig? GetLevelConfig(string levelId) =>
        Array.Find(_levelsConfigs, config => config.GetName == levelId);

    public EpicColoringLevelConfig? GetLevelConfig(int levelIndex) => _levelsConfigs.ElementAtOrDefault(levelIndex);
}
