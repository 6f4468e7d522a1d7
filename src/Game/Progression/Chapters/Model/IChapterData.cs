namespace Tamsolt.Project.Progression;

public interface IChapterData
{
    /// <summary>Also ends the key of the chapter's saved state, so it must never change.</summary>
    string ChapterId { get; }

    string Title { get; }

    int ChapterIndex { get; }

    /// <summary>How many chapter levels, won or lost, unlock the chapter.</summary>
    int UnlockLevelIndex { get; }

    IChapterRewardsConfig RewardsConfig { get; }
}
