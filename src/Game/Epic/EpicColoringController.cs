namespace Tamsolt.Project.Epic;

/// <summary>Who may play the epic mode and each of its pictures, and the one invite to it. Ranks count from 0.</summary>
public sealed class EpicColoringController : ContainerSingleton<EpicColoringController>
{
    [Inject] private readonly IPlayerExpLevelsController _playerExpLevelsController = null!;
    [Inject] private readonly EpicColoringConfigs _epicColoringConfigs = null!;
    [Inject] private readonly EpicColoringLevelsContainer _epicColoringLevelsContainer = null!;
    [Inject] private readonly EpicColoringSaveDataController _epicColoringSaveDataController = null!;
    [Inject] private readonly UIEpicColoringActivationScreen _epicColoringActivationScreen = null!;

    public bool IsEnable() => _epicColoringConfigs.game_epic_coloring_enable;

    /// <summary>Stores the unlock once the rank is high enough, so that a later threshold can't take it back.</summary>
    public bool IsUnlocked()
    {
        if (!IsEnable())
            return false;

        if (!IsActivate() && IsAvailableByExpLevels())
            SetActivate();
        return IsActivate();
    }

    public bool IsActivate() => PrefsController.GetBool(EPrefsKey.game_epic_coloring_activate, false);

    public void SetActivate() => PrefsController.SetBool(EPrefsKey.game_epic_coloring_activate, true, autoSave: true);

    public bool IsAvailableByExpLevels() => _playerExpLevelsController.GetExpLevelCurrent >= GetUnlockExpLevelNumber();

    public bool HasNotCompleteLevels() => Enumerable.Range(0, _epicColoringLevelsContainer.GetLevelsCount)
        .Select(_epicColoringLevelsContainer.GetLevelConfig)
        .Any(config => _epicColoringLevelsContainer.IsLevelItemAvailable(config)
            && !_epicColoringLevelsContainer.IsLevelItemComplete(config!));

    public int GetUnlockExpLevelNumber() => _epicColoringConfigs.game_epic_coloring_min_exp_level - 1;

    /// <summary>A picture that has been begun stays open, whatever rank it asks for later.</summary>
    public bool IsLevelUnlocked(ILevelConfig levelConfig) =>
        _epicColoringSaveDataController.LoadProgress(levelConfig, canCreate: false) is { ImagesCompletedCount: > 0 }
        || _playerExpLevelsController.GetExpLevelCurrent >= GetUnlockExpLevel(levelConfig);

    public int GetUnlockExpLevel(ILevelConfig levelConfig) => _epicColoringConfigs.UnlockExpLevels is [_, ..] ranks
        ? Math.Max(1, ranks[Math.Clamp(levelConfig.GetLevelIndex, 0, ranks.Length - 1)]) - 1
        : 0;

    /// <summary>A player who has found the mode already uses the invite up without seeing it.</summary>
    public bool ShowActivationScreenIfNeed()
    {
        if (PrefsController.GetBool(EPrefsKey.game_epic_coloring_shown_invite, false) || !IsUnlocked())
            return false;

        PrefsController.SetBool(EPrefsKey.game_epic_coloring_shown_invite, true, autoSave: true);
        if (PrefsController.HasKey(EPrefsKey.game_epic_coloring_current_level_index))
            return false;

        _epicColoringActivationScreen.DoShow();
        return true;
    }
}
