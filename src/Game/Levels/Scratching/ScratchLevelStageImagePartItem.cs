/*
 * Ties a cover in the level's tree to the surface that is actually scratched, and passes brush,
 * pointer and reset calls on to it. The surface is looked up once, during validation, and the
 * other methods rely on that.
 */
namespace Tamsolt.Project.Levels;

/// <summary>One cover of an image. Add it after its object's <see cref="UIScratchLevelStageImage"/>.</summary>
public sealed class ScratchLevelStageImagePartItem : BaseLevelStageImagePartItem
{
    private UIScratchLevelStageImage _scratchImage = null!;

    public void SetConfigs(BrushConfig config) => _scratchImage.Brush = config.GetBrush;

    /// <summary>
    /// A restart also brings the cover back whole.
    /// </summary>
    public override void Restart()
    {
        base.Restart();
        ResetScratch();
    }

    public float GetScratchAmount() => _scratchImage.GetScratchAmount();

    public void ResetScratch() => _scratchImage.Clear();

    public void SetAsComplete() => _scratchImage.SetAsComplete();

    public void OnPointerDown(PointerEvent pointer) => _scratchImage.OnPointerDown(pointer);

    public void OnDrag(PointerEvent pointer) => _scratchImage.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => _scratchImage.OnPointerUp(pointer);

    /// <summary>
    /// First throws when there is no surface on the object or below it, and takes the first one
    /// found when there are several.
    /// </summary>
    protected override void OnAuthoringValidate() =>
        _scratchImage = SceneObject.GetInChildren<UIScratchLevelStageImage>().First();
}
