namespace Tamsolt.Project.Progression;

public interface IChapterStateData
{
    bool IsUnlocked { get; }

    bool IsCompleted { get; }

    bool IsRewardsCollected { get; }

    /// <summary>The levels finished so far, which is also the index of the next one.</summary>
    int CurrentLevelIndex { get; }

    void SetUnlockState(bool value);

    void SetCompleteState(bool value);

    void SetRewardsCollectState(bool value);

    void SetCurrentLevelIndex(int value);
}
