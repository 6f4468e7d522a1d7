namespace Tamsolt.Project.Game;

public static class LevelItemStages
{
    /// <summary>
    /// Every stage of the level, in order. A coloring stage can be finished before its turn and then never becomes the
    /// current one, so whoever waits for stages to complete listens to all of them.
    /// </summary>
    public static IEnumerable<ILevelStageItem> GetLevelStageItems(this ILevelItem levelItem)
    {
        for (var index = 0; index < levelItem.GetStagesCount; index++)
        {
            if (levelItem.GetLevelStageItem(index) is { } stage)
                yield return stage;
        }
    }
}
