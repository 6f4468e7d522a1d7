/*
 * Reads and writes the current chapter's id and the chapters' saved states.
 */
namespace Tamsolt.Project.Progression;

public interface IChaptersSavesDataController
{
    string? GetCurrentChapterId();

    void SetCurrentChapterId(string? id);

    IChapterStateData? LoadChapterStateData(IChapterConfig? config);

    void SaveChapterStateData(IChapterConfig? config, IChapterStateData? state);
}
