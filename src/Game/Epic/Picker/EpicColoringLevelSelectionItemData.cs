namespace Tamsolt.Project.Epic;

/// <summary>One picture in the strip. One that isn't open to the player has no record.</summary>
public sealed record EpicColoringLevelSelectionItemData(
    int ItemIndex, EpicColoringLevelConfig LevelConfig, ColoringLevelItemSaveData? SaveData, bool IsAvailable);
