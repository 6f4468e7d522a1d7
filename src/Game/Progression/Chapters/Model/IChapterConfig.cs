/*
 * Joins a chapter's data and levels with its banners and numbering.
 */
namespace Tamsolt.Project.Progression;

public interface IChapterConfig : IChapterData, IChapterLevelsConfigs
{
    IChapterBannersConfig BannersConfig { get; }

    void Initialize(int chapterIndex);
}
