/*
 * Links a region to the cover on the same scene object, so that a wipe can be laid on that cover
 * as its material and taken off with null.
 */
namespace Tamsolt.Project.Levels;

/// <summary>Stands on the object of a region's cover.</summary>
public sealed class ColoringLevelStageImagePartItem : BaseLevelStageImagePartItem
{
    private ColoringCover _maskableGraphic = null!;

    public ColoringCover Cover => _maskableGraphic;

    public override void Restart()
    {
        Hide();
        SetMaterial(null);
    }

    public void SetMaterial(AlphaGradientRadialQuad? material) => _maskableGraphic.Material = material;

    protected override void OnAuthoringValidate() => _maskableGraphic = SceneObject.Get<ColoringCover>()!;
}
