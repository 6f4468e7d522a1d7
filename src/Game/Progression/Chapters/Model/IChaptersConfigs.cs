/*
 * Gives chapters by id or index, or null when none matches.
 */
namespace Tamsolt.Project.Progression;

public interface IChaptersConfigs
{
    int ChaptersCount { get; }

    int game_chapters_complete_rewards_ads_factor { get; }

    IChapterConfig? GetChapterConfig(string? id);

    IChapterConfig? GetChapterConfig(int index);
}
