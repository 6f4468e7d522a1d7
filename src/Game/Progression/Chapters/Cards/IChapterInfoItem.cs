/*
 * Lets a card be given a chapter, or null for none.
 */
namespace Tamsolt.Project.Progression;

public interface IChapterInfoItem
{
    IChapterConfig? ChapterConfig { get; }

    void SetChapterConfig(IChapterConfig? config);
}
