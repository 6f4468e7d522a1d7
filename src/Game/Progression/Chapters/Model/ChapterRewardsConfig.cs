/*
 * Holds a chapter's reward, with zero for any amount not set.
 */
namespace Tamsolt.Project.Progression;

public class ChapterRewardsConfig : IChapterRewardsConfig
{
    private readonly int _stars = 0;
    private readonly int _hints = 0;

    public int Stars => _stars;

    public int Hints => _hints;
}
