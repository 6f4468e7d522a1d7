/*
 * Lists the chapters from index 0 up, leaving out any that come back null.
 */
namespace Tamsolt.Project.Progression;

public static class ChaptersConfigsExtensions
{
    public static IEnumerable<IChapterConfig> InOrder(this IChaptersConfigs chapters) =>
        Enumerable.Range(0, chapters.ChaptersCount).Select(chapters.GetChapterConfig).OfType<IChapterConfig>();
}
