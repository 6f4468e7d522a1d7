namespace Tamsolt.Project.Progression;

public interface IChaptersController
{
    /// <summary>
    /// Moves the chapters' states on, and refills the lists: with the chapters that this call unlocked, those that it
    /// completed, and all whose reward is waiting.
    /// </summary>
    void CheckChaptersStates(
        bool checkUnlock,
        bool checkComplete,
        bool checkCollect,
        List<IChapterConfig>? unlockedChapters = null,
        List<IChapterConfig>? completedChapters = null,
        List<IChapterConfig>? collectedChapters = null);

    /// <summary>The open chapter that is furthest along; of two that are level, the later.</summary>
    IChapterConfig? GetCurrentChapterConfig();
}
