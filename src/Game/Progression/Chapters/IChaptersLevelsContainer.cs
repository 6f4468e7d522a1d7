/*
 * Extends the levels container with the current chapter and its state, both possibly null.
 */
namespace Tamsolt.Project.Progression;

public interface IChaptersLevelsContainer : ILevelsContainer
{
    IChapterConfig? CurrentChapterConfig { get; }

    IChapterStateData? CurrentChapterStateData { get; }

    void SetChapterConfig(IChapterConfig? chapterConfig);
}
