/*
 * Reads and writes the player's level counters through PrefsController, keyed by a prefs key plus
 * a postfix. Nothing is cached here, so each getter goes back to the prefs and an unset counter
 * reads as zero. The Inc methods read, add one and hand the sum to the matching Set method, which
 * writes a single postfix. A mode's count and the count of all modes are therefore separate
 * entries, and neither updates the other.
 */
namespace Tamsolt.Project.Game;

/// <summary>
/// The saved level progress. One key holds three things, told apart by its postfix: a level's wins, a mode's finished plays,
/// and without one the finished plays of all modes. A null level stands for all modes.
/// </summary>
public class GameProgressController : ContainerSingleton<GameProgressController>
{
    /// <summary>
    /// Finishing the level at index 4 stores 5 as the mode's current index and adds one win under
    /// the level's name. It does not touch the counts of finished plays, which go through
    /// IncCompletedLevels.
    /// </summary>
    public void SetLevelAsComplete(ILevelData levelData, bool autoSave)
    {
        // This write passes false for autoSave; the caller's choice goes to the second write, once
        // both values are set.
        SetCurrentLevelIndex(levelData.GetGameType, levelData.GetLevelIndex + 1, false);
        IncLevelCompletedCount(levelData, autoSave);
    }

    /// <summary>
    /// Negative stored values read as 0, but there is no upper limit: the index may run past the
    /// number of levels. The postfix is the plain mode name, so NONE has an entry of its own here
    /// instead of standing for all modes.
    /// </summary>
    public int GetCurrentLevelIndex(EGameType gameType) =>
        Math.Max(0, PrefsController.GetInt(EPrefsKey.player_level_current, gameType.ToString(), 0));

    public void SetCurrentLevelIndex(EGameType gameType, int value, bool autoSave) =>
        PrefsController.SetInt(EPrefsKey.player_level_current, gameType.ToString(), value, autoSave);

    public bool IsLevelComplete(ILevelData levelData) => GetLevelCompletedCount(levelData) > 0;

    /// <summary>
    /// The postfix is the level's name, so levels with equal names share one count. The same prefs
    /// key also holds the finished plays under mode names, so a level must not be named like a
    /// mode, such as SIMPLE.
    /// </summary>
    public int GetLevelCompletedCount(ILevelData levelData) =>
        PrefsController.GetInt(EPrefsKey.game_levels_completed, levelData.GetName, 0);

    public void SetLevelCompletedCount(ILevelData levelData, int value, bool autoSave) =>
        PrefsController.SetInt(EPrefsKey.game_levels_completed, levelData.GetName, value, autoSave);

    /// <summary>
    /// A level that was never won reads as 0 and is stored as 1, which is enough for
    /// IsLevelComplete to turn true.
    /// </summary>
    public void IncLevelCompletedCount(ILevelData levelData, bool autoSave) =>
        SetLevelCompletedCount(levelData, GetLevelCompletedCount(levelData) + 1, autoSave);

    public int GetStartedLevels(ILevelData? levelData) =>
        PrefsController.GetInt(EPrefsKey.game_levels_started, ModeOf(levelData), 0);

    /// <summary>Plays that began; for <see cref="EGameType.NONE"/>, those of all modes.</summary>
    public int GetStartedLevels(EGameType gameType) => PrefsController.GetInt(EPrefsKey.game_levels_started, ModeOf(gameType), 0);

    public void SetStartedLevels(ILevelData? levelData, int value, bool autoSave) =>
        PrefsController.SetInt(EPrefsKey.game_levels_started, ModeOf(levelData), value, autoSave);

    /// <summary>
    /// Raises one entry only: the level's mode, or the all-modes total when the level is null. To
    /// count a play in both, call it once with the level and once with null.
    /// </summary>
    public void IncStartedLevels(ILevelData? levelData, bool autoSave) =>
        SetStartedLevels(levelData, GetStartedLevels(levelData) + 1, autoSave);

    /// <summary>
    /// A null level becomes NONE, which ModeOf turns into a null postfix, so it reads the total of
    /// all modes.
    /// </summary>
    public int GetCompletedLevels(ILevelData? levelData) => GetCompletedLevels(levelData?.GetGameType ?? EGameType.NONE);

    /// <summary>Plays that ended, won or lost; for <see cref="EGameType.NONE"/>, those of all modes.</summary>
    public int GetCompletedLevels(EGameType gameType) =>
        PrefsController.GetInt(EPrefsKey.game_levels_completed, ModeOf(gameType), 0);

    public void SetCompletedLevels(ILevelData? levelData, int value, bool autoSave) =>
        SetCompletedLevels(levelData?.GetGameType ?? EGameType.NONE, value, autoSave);

    public void SetCompletedLevels(EGameType gameType, int value, bool autoSave) =>
        PrefsController.SetInt(EPrefsKey.game_levels_completed, ModeOf(gameType), value, autoSave);

    public void IncCompletedLevels(ILevelData? levelData, bool autoSave) =>
        IncCompletedLevels(levelData?.GetGameType ?? EGameType.NONE, autoSave);

    /// <summary>
    /// As with started plays, a mode's count does not feed the total. After one call with SIMPLE,
    /// the count under NONE is unchanged.
    /// </summary>
    public void IncCompletedLevels(EGameType gameType, bool autoSave) =>
        SetCompletedLevels(gameType, GetCompletedLevels(gameType) + 1, autoSave);

    /// <summary>Stages are counted by mode, whichever stage they are.</summary>
    public int GetStartedLevelStages(ILevelData? levelData, ILevelStageData? stageData) =>
        PrefsController.GetInt(EPrefsKey.game_level_stages_started, ModeOf(levelData), 0);

    /// <summary>
    /// The stage does not reach the key, so the value replaces the count shared by all stages of
    /// the mode.
    /// </summary>
    public void SetStartedLevelStages(ILevelData? levelData, ILevelStageData? stageData, int value, bool autoSave) =>
        PrefsController.SetInt(EPrefsKey.game_level_stages_started, ModeOf(levelData), value, autoSave);

    public void IncStartedLevelStages(ILevelData? levelData, ILevelStageData? stageData, bool autoSave) =>
        SetStartedLevelStages(levelData, stageData, GetStartedLevelStages(levelData, stageData) + 1, autoSave);

    public int GetCompletedLevelStages(ILevelData? levelData, ILevelStageData? stageData) =>
        PrefsController.GetInt(EPrefsKey.game_level_stages_completed, ModeOf(levelData), 0);

    public void SetCompletedLevelStages(ILevelData? levelData, ILevelStageData? stageData, int value, bool autoSave) =>
        PrefsController.SetInt(EPrefsKey.game_level_stages_completed, ModeOf(levelData), value, autoSave);

    /// <summary>
    /// Two different stages finished in one mode raise the same count twice, from 0 to 2.
    /// </summary>
    public void IncCompletedLevelStages(ILevelData? levelData, ILevelStageData? stageData, bool autoSave) =>
        SetCompletedLevelStages(levelData, stageData, GetCompletedLevelStages(levelData, stageData) + 1, autoSave);

    /// <summary>
    /// The null check skips ToString as well, so a null level gives a null postfix and not an empty
    /// string.
    /// </summary>
    private static string? ModeOf(ILevelData? levelData) => levelData?.GetGameType.ToString();

    private static string? ModeOf(EGameType gameType) => gameType == EGameType.NONE ? null : gameType.ToString();
}
