/*
 * Describes one chapter and gives access to its levels. The config names the levels, ResolveLevels
 * turns the names into level configs, and Initialize then numbers the chapter and its levels.
 * Until ResolveLevels has run, LevelsCount is 0 and the chapter counts as unavailable.
 */
using System.Text.Json.Serialization;

namespace Tamsolt.Project.Progression;

public abstract class BaseChapterConfig : IChapterConfig
{
    private readonly string _chapterId = "";
    private readonly string _title = "";
    private readonly string?[] _levels = [];
    private readonly int _unlockLevelIndex = 0;
    private readonly ChapterRewardsConfig _rewardsConfig = new();
    private readonly ChapterBannersConfig _bannersConfig = new();

    /// <summary>
    /// Has one entry for each name in _levels, at the same position, and null where no level was
    /// found.
    /// </summary>
    [JsonIgnore] private ILevelConfig?[] _levelsConfigs = [];
    [JsonIgnore] private int _chapterIndex;

    public string ChapterId => _chapterId;

    public string Title => _title;

    public int ChapterIndex => _chapterIndex;

    public int UnlockLevelIndex => _unlockLevelIndex;

    public IChapterRewardsConfig RewardsConfig => _rewardsConfig;

    public IChapterBannersConfig BannersConfig => _bannersConfig;

    public bool IsAvailable => LevelsCount > 0;

    public int LevelsCount => _levelsConfigs.Length;

    /// <summary>Looks up the levels that the file names. An unknown name is logged, and leaves an empty entry.</summary>
    public void ResolveLevels(ILevelsConfigs catalog) => _levelsConfigs = Array.ConvertAll(_levels, name => Find(name, catalog));

    public void Initialize(int chapterIndex)
    {
        _chapterIndex = chapterIndex;
        // Gives each level its position in this chapter as id, counted from 0. Empty entries are
        // skipped but keep their number.
        foreach (var (position, level) in _levelsConfigs.Index())
            level?.SetId(position);
    }

    public ILevelConfig? GetLevelConfig(string id) => Array.Find(_levelsConfigs, level => level?.GetName == id);

    /// <summary>
    /// Null means either an index out of range or an empty entry; compare with LevelsCount to tell
    /// them apart.
    /// </summary>
    public ILevelConfig? GetLevelConfig(int index) => _levelsConfigs.ElementAtOrDefault(index);

    private ILevelConfig? Find(string? name, ILevelsConfigs catalog)
    {
        var level = name is null ? null : catalog.GetLevelConfig(name);
        // A null name is a deliberate gap and is not logged.
        if (name is not null && level is null)
            Log.Error($"ChapterConfig -> ResolveLevels -> chapter \"{_chapterId}\" lists the unknown level \"{name}\"");
        return level;
    }
}
