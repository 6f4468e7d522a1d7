namespace Tamsolt.Project.Epic;

/// <summary>The current picture is the one last started or, after a finish, the most advanced one left.</summary>
public sealed class EpicColoringLevelsContainer : BaseLevelsContainer, IEpicColoringLevelsContainer
{
    [Inject] private readonly EpicColoringLevelsConfigs _epicColoringLevelsConfigs = null!;
    [Inject] private readonly EpicColoringSaveDataController _epicColoringSaveDataController = null!;
    [Inject] private readonly EpicColoringController _epicColoringController = null!;

    public override EGameType GameType => EGameType.EPIC_COLORING;

    /// <summary>Only starting a picture rewrites the saved index, so one that names none must not keep the mode shut.</summary>
    public override int GetCurrentLevelIndex =>
        GetLevelConfig(SavedLevelIndex) is null ? GetCurrentLevelIndexByProgress() : SavedLevelIndex;

    public override int GetLevelsCount => _epicColoringLevelsConfigs.GetLevelsCount();

    private static int SavedLevelIndex => PrefsController.GetInt(EPrefsKey.game_epic_coloring_current_level_index, 0);

    public override ILevelConfig? GetLevelConfig(int levelIndex) => _epicColoringLevelsConfigs.GetLevelConfig(levelIndex);

    public override bool IsLevelItemAvailable(ILevelConfig? levelConfig) =>
        base.IsLevelItemAvailable(levelConfig) && _epicColoringController.IsLevelUnlocked(levelConfig!);

    /// <summary>The picture is open to the player and has regions left.</summary>
    public bool CanBeColored(ILevelConfig levelConfig) => IsLevelItemAvailable(levelConfig)
        && _epicColoringSaveDataController.LoadProgress(levelConfig, canCreate: false) is not { IsComplete: true };

    /// <summary>The unfinished picture that is furthest along, else the first finished one; -1 if none is open.</summary>
    public int GetCurrentLevelIndexByProgress() => _epicColoringLevelsConfigs.Levels.Index()
        .Where(entry => IsLevelItemAvailable(entry.Item))
        .Select(entry => (entry.Index, Record: _epicColoringSaveDataController.LoadProgress(entry.Item, canCreate: true)!))
        .OrderBy(entry => entry.Record.IsComplete)
        .ThenByDescending(entry => entry.Record.Progress)
        .Select(entry => entry.Index)
        .FirstOrDefault(-1);

    public void SetCurrentLevelIndex(int value) =>
        PrefsController.SetInt(EPrefsKey.game_epic_coloring_current_level_index, value, autoSave: true);

    protected override void OnLevelItemStart(ILevelItem levelItem) =>
        SetCurrentLevelIndex(levelItem.GetLevelConfig.GetLevelIndex);

    protected override void OnLevelItemComplete(ILevelItem levelItem, int seconds) =>
        SetCurrentLevelIndex(GetCurrentLevelIndexByProgress());
}
