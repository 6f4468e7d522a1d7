namespace Tamsolt.Project.Levels;

public interface ILevelStageImageData
{
    /// <summary>The image's id in the level file.</summary>
    string GetName { get; }

    /// <summary>A region that is still to be colored, a cover that must go, or a right answer.</summary>
    bool IsImportant { get; }
}
