namespace Tamsolt.Project.Game;

/// <summary>A loaded picture, played as a series of stages.</summary>
public interface ILevelItem : ILevelObject
{
    event Action<ILevelStageItem?>? onLevelStageSet;

    event Action<ILevelItem, bool>? onActive;

    event Action<ILevelItem>? onStart;

    event Action<ILevelItem>? onStop;

    /// <summary>Once a play, won or lost, after the level was deactivated.</summary>
    event Action<ILevelItem>? onComplete;

    event Action<ILevelItem>? onRestart;

    event Action<ILevelItem>? onCollectRewards;

    /// <summary>The line that tells the player what to do; it may be empty.</summary>
    string Prompt { get; }

    int GetStagesCount { get; }

    int GetRewardsScore { get; }

    ILevelStageItem? GetCurrentStageItem { get; }

    ILevelConfig GetLevelConfig { get; }

    bool IsActive { get; }

    /// <summary>
    /// From an activation until the play ends: won, lost, started over or left. It outlasts the activation while the
    /// level plays its own ending, such as a picture zooming out after its last region.
    /// </summary>
    bool IsPlaying { get; }

    bool IsComplete { get; }

    bool IsFailed { get; }

    /// <summary>
    /// Every stage is done and was saved as it was done, as an epic picture's regions are, so that leaving can't undo it.
    /// </summary>
    bool IsSavedAsDone { get; }

    /// <summary>This play is a replay of a level that was just finished, whether won or lost.</summary>
    bool IsRestarted { get; }

    /// <summary>This play is a replay of a level that was just won, so what a win earns has been earned.</summary>
    bool WasWonBefore { get; }

    DateTime GetActiveTime { get; }

    /// <summary>Whole seconds since the last activation, rounded up.</summary>
    int PlaySeconds { get; }

    void Initialize(bool isCompletedLevel, bool isTutorialLevel);

    void SetConfigs(GameConfigs gameConfigs, ILevelsConfigs levelsConfigs, ILevelConfig levelConfig);

    /// <summary>Raises its events on every call, changed or not.</summary>
    void SetActive(bool value, bool force);

    void Restart(bool full);

    void SetVisible(bool value);

    /// <summary>
    /// Ends a play that has nothing left to do, won or lost, now rather than after its pause and its ending, as the game
    /// quits. False if the play is not at that point.
    /// </summary>
    bool EndAtOnce();

    /// <summary>
    /// Ends the play unfinished, as the player goes elsewhere: an ending on its way is called off, so that the level can
    /// no longer complete by itself. Tells whether a play was under way.
    /// </summary>
    bool Leave();

    void SetAsCollectedRewards();

    void CheckComplete();

    /// <summary>Completes the level after the level change delay.</summary>
    void SetAsComplete();

    ILevelStageItem? GetLevelStageItem(int index);

    int GetCompletedStagesCount();

    /// <summary>The first incomplete stage; when there is none, the last one on request.</summary>
    ILevelStageItem? GetNextLevelStageItem(bool canReturnLast);

    void LoadNextStageItem(Action<ILevelStageItem?>? callback);

    bool ShowCurrentLevelStageItem();

    /// <summary>Deactivates the stage, which stays a part of the picture.</summary>
    bool HideCurrentLevelStageItem();
}
