/*
 * Gives the stars and hints that a chapter pays out.
 */
namespace Tamsolt.Project.Progression;

public interface IChapterRewardsConfig
{
    int Stars { get; }

    int Hints { get; }
}
