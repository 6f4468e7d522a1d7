namespace Tamsolt.Project.Levels;

/// <summary>The hints or shadows of a stage.</summary>
public sealed class LevelStageShadowImages : BaseLevelStagePartItemsContainer
{
    protected override bool IsStaggered => true;
}
