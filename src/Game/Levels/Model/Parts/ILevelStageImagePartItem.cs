namespace Tamsolt.Project.Levels;

public interface ILevelStageImagePartItem : ILevelObject
{
    /// <summary>What grows and shrinks as the part is shown and hidden.</summary>
    Transform GetContainerTransform { get; }
}
