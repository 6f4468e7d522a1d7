/*
 * Moves chapter states from locked to unlocked to completed, and picks the chapter to play next.
 * CheckChaptersStates walks the chapters in order, and CheckChapterState tests each one, changes
 * its shared state object and saves it if anything changed. Collecting rewards is only reported
 * here, never marked.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The rules that unlock and complete chapters. A state only ever moves forward.</summary>
public class ChaptersController : IChaptersController
{
    [Inject] private readonly IChaptersConfigs _chaptersConfigs = null!;
    [Inject] private readonly IChaptersStatesDataController _chaptersStatesDataController = null!;
    [Inject] private readonly GameProgressController _gameProgressController = null!;

    public void CheckChaptersStates(
        bool checkUnlock,
        bool checkComplete,
        bool checkCollect,
        List<IChapterConfig>? unlockedChapters = null,
        List<IChapterConfig>? completedChapters = null,
        List<IChapterConfig>? collectedChapters = null)
    {
        unlockedChapters?.Clear();
        completedChapters?.Clear();
        collectedChapters?.Clear();
        foreach (var chapter in _chaptersConfigs.InOrder())
        {
            var (isUnlock, isComplete, toCollect) = CheckChapterState(chapter, checkUnlock, checkComplete, checkCollect);
            if (isUnlock)
                unlockedChapters?.Add(chapter);
            if (isComplete)
                completedChapters?.Add(chapter);
            if (toCollect)
                collectedChapters?.Add(chapter);
        }
    }

    /// <summary>
    /// Compares the share of levels finished, not their number. The float cast matters: as integers
    /// 3/10 and 7/10 are both 0, and the later chapter would win regardless of progress.
    /// </summary>
    public IChapterConfig? GetCurrentChapterConfig() => _chaptersConfigs.InOrder()
        .Where(chapter => StateOf(chapter) is { IsUnlocked: true, IsCompleted: false, IsRewardsCollected: false }
            && chapter.IsAvailable)
        .OrderBy(chapter => (float)StateOf(chapter).CurrentLevelIndex / chapter.LevelsCount)
        .LastOrDefault();

    /// <summary>
    /// True only on the call that makes the change. With 10 levels, index 9 is not enough and 10
    /// is; a state whose rewards are already collected is completed at any index.
    /// </summary>
    private static bool CheckChapterStateCompleted(IChapterConfig chapter, IChapterStateData state)
    {
        if (state.IsCompleted || (!state.IsRewardsCollected && state.CurrentLevelIndex < chapter.LevelsCount))
            return false;

        state.SetCompleteState(true);
        return true;
    }

    /// <summary>
    /// Changes nothing, so a chapter is reported on every check until its rewards are marked as
    /// collected.
    /// </summary>
    private static bool CheckChapterStateRewardsCompleted(IChapterStateData state) =>
        state.IsCompleted && !state.IsRewardsCollected;

    private bool CheckChapterStateUnlocked(IChapterConfig chapter, IChapterStateData state)
    {
        // The count covers the whole CHAPTER game type, not this chapter: a threshold of 10 opens
        // at 10 finished levels, and 0 opens at once. Completed or rewarded chapters qualify even
        // below it.
        var isEarned = state.IsCompleted || state.IsRewardsCollected
            || _gameProgressController.GetCompletedLevels(EGameType.CHAPTER) >= chapter.UnlockLevelIndex;
        if (state.IsUnlocked || !isEarned)
            return false;

        state.SetUnlockState(true);
        return true;
    }

    private (bool IsUnlock, bool IsComplete, bool ToCollect) CheckChapterState(
        IChapterConfig chapter, bool checkUnlock, bool checkComplete, bool checkCollect)
    {
        var state = StateOf(chapter);
        if (!chapter.IsAvailable)
            return default;

        // Both results are worked out before they are combined, or an unlock would skip the
        // completion check. One call can thus unlock, complete and report a chapter, with a single
        // save.
        var isUnlock = checkUnlock && CheckChapterStateUnlocked(chapter, state);
        var isComplete = checkComplete && CheckChapterStateCompleted(chapter, state);
        if (isUnlock || isComplete)
            _chaptersStatesDataController.ApplyChapterStateData(chapter, state);
        return (isUnlock, isComplete, checkCollect && CheckChapterStateRewardsCompleted(state));
    }

    private IChapterStateData StateOf(IChapterConfig chapter) => _chaptersStatesDataController.StateOf(chapter);
}
