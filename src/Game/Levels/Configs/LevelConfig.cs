/*
 * Joins what a level list authors, read from JSON into the readonly fields, with the state of one
 * play, which JSON leaves out and the setters write. LevelsConfigs numbers its entries through
 * SetId and hands out the same object each time, so the values of a new play overwrite those of
 * the last.
 */
using System.Text.Json.Serialization;

namespace Tamsolt.Project.Levels;

/// <summary>One entry of a level list. What is not authored describes the last time that a mode handed the level out.</summary>
public class LevelConfig : ILevelConfig
{
    /// <summary>
    /// LevelsConfigs finds levels and recognizes tutorials by an exact match of this name, so a
    /// rename has to be made in the tutorial list too.
    /// </summary>
    private readonly string _name = "";
    [JsonPropertyName("kind")] private readonly ELevelType _type = ELevelType.NONE;
    private readonly bool _isAvailable = true;
    [JsonPropertyName("path")] private readonly string _assetPath = "";
    private readonly Color _backColor = Color.White;
    private readonly Color[] _backGradient = [];

    /// <summary>
    /// Until the setters run, these hold their defaults: an entry then reads as index 0 with no
    /// wins.
    /// </summary>
    [JsonIgnore] private EGameType _gameType;
    [JsonIgnore] private int _levelId;
    [JsonIgnore] private int _levelIndex;
    [JsonIgnore] private int _levelCompletedCount;
    [JsonIgnore] private int _iterationIndex;
    [JsonIgnore] private bool _isLevelRandomized;

    public Color GetBackColor => _backColor;

    public ColorGradient GetBackGradient => ColorGradient.Of(_backGradient);

    public string GetAssetPath => _assetPath;

    public int GetId => _levelId;

    public string GetName => _name;

    public int GetLevelIndex => _levelIndex;

    public EGameType GetGameType => _gameType;

    public ELevelType GetLevelType => _type;

    /// <summary>
    /// An entry without an asset path is unavailable whatever its flag says.
    /// </summary>
    public virtual bool IsAvailable => _isAvailable && _assetPath.Length > 0;

    public int GetLevelCompletedCount => _levelCompletedCount;

    public int GetIterationIndex => _iterationIndex;

    public bool IsRandomized => _isLevelRandomized;

    /// <summary>Whether a screen with these two masks serves the level.</summary>
    public static bool IsActiveScreen(ILevelConfig? config, EGameType gameType, ELevelType levelType) =>
        config is not null && gameType.HasFlag(config.GetGameType) && levelType.HasFlag(config.GetLevelType);

    public void SetId(int levelId) => _levelId = levelId;

    /// <summary>
    /// Leaves the wins and passes as they were; they have setters of their own.
    /// </summary>
    public void Initialize(EGameType gameType, int levelIndex, bool levelRandomized) =>
        (_gameType, _levelIndex, _isLevelRandomized) = (gameType, levelIndex, levelRandomized);

    public void SetCompletedCount(int completedCount) => _levelCompletedCount = completedCount;

    public void SetIterationIndex(int iterationIndex) => _iterationIndex = iterationIndex;

    public override string ToString() => _name;
}
