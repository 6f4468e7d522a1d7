/*
 * Adds a level's backdrop and asset path to its data, and the setters that record its place and
 * its current play.
 */
namespace Tamsolt.Project.Game.Configs;

public interface ILevelConfig : ILevelData
{
    Color GetBackColor { get; }

    ColorGradient GetBackGradient { get; }

    string GetAssetPath { get; }

    void SetId(int levelId);

    void Initialize(EGameType gameType, int levelIndex, bool levelRandomized);

    void SetCompletedCount(int completedCount);

    void SetIterationIndex(int iterationIndex);
}
