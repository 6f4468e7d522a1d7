/*
 * Serves the levels of the main list and keeps track of the tutorials. A request by index ignores
 * the index while the search turns up an unwon level; after that it draws from a shuffled queue or
 * goes by the index. Tutorials are listed by kind and name, and their completion is kept in the
 * preferences.
 */
using System.Text.Json.Serialization;

namespace Tamsolt.Project.Levels;

/// <summary>The main level list, in the order of play.</summary>
public sealed class LevelsConfigs : ILevelsConfigs
{
    public const string Path = "config/levels";

    /// <summary>
    /// Entries may be null. They keep their position, so ids and GetLevelsCount include them, while
    /// Levels skips them.
    /// </summary>
    [JsonPropertyName("levels")] private readonly LevelConfig?[] _configs = [];
    private readonly TutorialLevelsDictionary _tutorialLevels = [];
    private readonly bool _isEnableFailedItems = false;

    [Inject] private readonly GameProgressController _gameProgressController = null!;

    [JsonIgnore] private readonly Queue<ILevelConfig> _randomLevels = [];

    public bool IsEnableFailedItems => _isEnableFailedItems;

    public IEnumerable<LevelConfig> Levels => _configs.OfType<LevelConfig>();

    public IReadOnlyDictionary<ELevelType, string> Tutorials => _tutorialLevels;

    public void Initialize()
    {
        for (var i = 0; i < _configs.Length; i++)
            _configs[i]?.SetId(i);
    }

    public int GetLevelsCount() => _configs.Length;

    /// <summary>
    /// Where names repeat, the first entry is found.
    /// </summary>
    public ILevelConfig? GetLevelConfig(string levelId) => Levels.FirstOrDefault(config => config.GetName == levelId);

    public ILevelConfig? GetLevelConfig(EGameType gameType, int levelIndex, bool useRandomIfOverride)
    {
        if (_configs.FirstOrDefault(config => config is null || !_gameProgressController.IsLevelComplete(config)) is { } unwon)
            return unwon;
        // The index wraps around: with 10 entries, 23 gives the one at position 3.
        if (!useRandomIfOverride)
            return _configs.Length > 0 ? _configs[levelIndex % _configs.Length] : null;

        // Refilled only when empty, so that each level comes up once before any is repeated. If it
        // is still empty after that, there are no levels and the result is null.
        if (_randomLevels.Count == 0)
            GenerateRandomLevels(_randomLevels, 0);
        return _randomLevels.TryDequeue(out var next) ? next : null;
    }

    public Queue<ILevelConfig> GetRandomLevelConfigs(int count)
    {
        var levels = new Queue<ILevelConfig>();
        GenerateRandomLevels(levels, count);
        return levels;
    }

    /// <summary>
    /// The flag is stored by kind, not by name: a different tutorial level for a kind already
    /// completed counts as completed too.
    /// </summary>
    public bool IsTutorialLevelItem(ILevelConfig? config) =>
        IsListedAsTutorial(config)
            && !PrefsController.GetBool(EPrefsKey.game_tutor_complete, config!.GetLevelType.ToString(), false);

    public void SetTutorialLevelAsComplete(ILevelConfig? config) => SetTutorialComplete(config, true);

    public void SetTutorialLevelAsNotComplete(ILevelConfig? config) => SetTutorialComplete(config, false);

    private bool IsListedAsTutorial(ILevelConfig? config) =>
        config is not null && _tutorialLevels.GetValueOrDefault(config.GetLevelType) == config.GetName;

    private void SetTutorialComplete(ILevelConfig? config, bool value)
    {
        if (IsListedAsTutorial(config))
            PrefsController.SetBool(EPrefsKey.game_tutor_complete, config!.GetLevelType.ToString(), value, true);
    }

    private void GenerateRandomLevels(Queue<ILevelConfig> levels, int count)
    {
        // Draws from a copy and removes what it drew, so no entry comes twice and the list itself
        // stays in order. A count of 8 with 5 levels gives 5. The count is compared with the whole
        // queue, which should therefore start empty.
        var left = Levels.ToList();
        while (left.Count > 0 && (count == 0 || levels.Count < count))
        {
            var index = Rng.Range(0, left.Count);
            levels.Enqueue(left[index]);
            left.RemoveAt(index);
        }
    }

    /// <summary>The name of each kind's tutorial level.</summary>
    public sealed class TutorialLevelsDictionary : Dictionary<ELevelType, string>;
}
