namespace Tamsolt.Project.Epic;

/// <summary>How far each picture is colored. Every caller gets the same record of a picture, and so sees it change.</summary>
public sealed class EpicColoringSaveDataController
{
    private const EPrefsKey Key = EPrefsKey.game_epic_coloring_image_data;

    private readonly Dictionary<string, ColoringLevelItemSaveData> _levelItemSaveDatas = [];

    public static bool IsValidateProgress(ILevelConfig levelConfig, ColoringLevelItemSaveData? data) =>
        IsValidateProgress(levelConfig.GetName, data);

    public static bool IsValidateProgress(string levelName, ColoringLevelItemSaveData? data) => data?.LevelName == levelName;

    public ColoringLevelItemSaveData CreateProgress(ILevelConfig levelConfig) => CreateProgress(levelConfig.GetName, 0);

    /// <summary>Keeps a record that is already in use. A new one reaches the store only when it is saved.</summary>
    public ColoringLevelItemSaveData CreateProgress(string levelName, int imagesCount)
    {
        Log.Info($"EpicColoringSaveDataController -> CreateProgress -> levelName = {levelName}");
        _levelItemSaveDatas.TryAdd(levelName, new ColoringLevelItemSaveData(levelName, imagesCount));
        return _levelItemSaveDatas[levelName];
    }

    public bool HasProgress(ILevelConfig levelConfig, bool withValidate) => HasProgress(levelConfig.GetName, withValidate);

    public bool HasProgress(string levelName, bool withValidate) => levelName.Length > 0
        && (_levelItemSaveDatas.ContainsKey(levelName)
            || (withValidate ? Read(levelName) is not null : PrefsController.HasKey(Key, levelName)));

    public ColoringLevelItemSaveData? LoadProgress(ILevelConfig? levelConfig, bool canCreate) =>
        levelConfig is null ? null : LoadProgress(levelConfig.GetName) ?? (canCreate ? CreateProgress(levelConfig) : null);

    /// <summary>A damaged record, or one of another picture, is logged and counts as none.</summary>
    public ColoringLevelItemSaveData? LoadProgress(string? levelName)
    {
        if (string.IsNullOrEmpty(levelName))
            return null;

        if (!_levelItemSaveDatas.TryGetValue(levelName, out var record) && (record = Read(levelName)) is not null)
            _levelItemSaveDatas.Add(levelName, record);
        return record;
    }

    public void SaveProgress(ILevelConfig? levelConfig, ColoringLevelItemSaveData? data) =>
        SaveProgress(levelConfig?.GetName, data);

    /// <summary>Saving no record deletes the stored one.</summary>
    public void SaveProgress(string? levelName, ColoringLevelItemSaveData? data)
    {
        if (!string.IsNullOrEmpty(levelName))
            SavedRecord.Save(Key, levelName, data);
    }

    private static ColoringLevelItemSaveData? Read(string levelName)
    {
        var record = SavedRecord.Load<ColoringLevelItemSaveData>(Key, levelName);
        if (IsValidateProgress(levelName, record))
            return record;

        if (PrefsController.GetString(Key, levelName, "").Length > 0)
            Log.Error($"EpicColoringSaveDataController -> LoadProgress -> levelName = '{levelName}'");
        return null;
    }
}
