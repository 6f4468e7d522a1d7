namespace Tamsolt.Project.Game;

public interface ILevelStageItem : ILevelStageData, ILevelObject
{
    event Action<ILevelStageItem, bool>? onActive;

    event Action<ILevelStageItem>? onStart;

    event Action<ILevelStageItem>? onStop;

    /// <summary>Won or lost, after the stage was deactivated.</summary>
    event Action<ILevelStageItem>? onComplete;

    event Action<ILevelStageItem>? onRestart;

    bool IsActive { get; }

    bool IsComplete { get; }

    bool IsFailed { get; }

    ILevelStageImageItem? GetImageItem(string id);

    ILevelStageImageItem[] GetImageItems();

    void Initialize(bool isCompletedLevel, bool isTutorialLevel);

    void SetActive(bool value);

    void Restart(bool full);

    /// <summary>Reopens a finished stage, leaving its other flags as they are.</summary>
    void ResetComplete(bool animated);

    void Show(bool animated);

    void Hide(bool animated);
}
