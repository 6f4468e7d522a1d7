namespace Tamsolt.Project.Progression;

/// <summary>Every caller gets the same state object of a chapter. A change to it is saved only once it is applied.</summary>
public interface IChaptersStatesDataController
{
    IChapterStateData? CreateChapterStateData(IChapterConfig? config);

    IChapterStateData? GetChapterStateData(IChapterConfig? config, bool canCreate);

    /// <summary>Applying no state deletes the saved one.</summary>
    void ApplyChapterStateData(IChapterConfig? config, IChapterStateData? state);

    /// <summary>The chapter's state, which is made if it has none.</summary>
    IChapterStateData StateOf(IChapterConfig config) => GetChapterStateData(config, canCreate: true)!;

    /// <summary>
    /// Has no effect: only <see cref="IChaptersController"/> unlocks a chapter, so that it can report the change.
    /// </summary>
    void SetChapterAsUnlocked(IChapterConfig config) { }

    /// <summary>Has no effect: a chapter is completed through its state's setter, and then applied.</summary>
    void SetChapterAsCompleted(IChapterConfig config) { }

    /// <summary>Has no effect: only the screen that pays the reward marks it.</summary>
    void SetChapterRewardsAsCollected(IChapterConfig config) { }
}
