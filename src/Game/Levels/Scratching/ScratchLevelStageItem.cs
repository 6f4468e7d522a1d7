/*
 * Judges a single stroke and keeps the hint state of one stage. Pointer events reach the images
 * controller only during play. After the finger lifts, the level calls CheckComplete, which either
 * completes the stage or restores the covers. Completion comes back through OnComplete, where the
 * covers are settled.
 */
namespace Tamsolt.Project.Levels;

/// <summary>A puzzle to be solved in one stroke. A miss costs nothing: the covers come back.</summary>
public sealed class ScratchLevelStageItem : BaseLevelStageItem, IHintableLevelStageItem
{
    private ScratchLevelStageImagesController _scratchImagesController = null!;
    private bool _showHint;

    public bool IsShowHint => _showHint;

    private ScratchLevelStageImagesController? PlayedImages => IsActive && !IsComplete ? _scratchImagesController : null;

    public void SetConfigs(BrushConfig config) => _scratchImagesController.SetConfigs(config);

    public override void Restart(bool full)
    {
        base.Restart(full);
        HideHint(animated: false);
    }

    /// <summary>
    /// The hint goes off on both activation and deactivation, so a stage starts each time without
    /// one.
    /// </summary>
    public override void SetActive(bool value)
    {
        base.SetActive(value);
        HideHint(animated: false);
    }

    public void ShowHint(bool animated)
    {
        _showHint = true;
        _scratchImagesController.ShowHint(animated);
    }

    public void HideHint(bool animated)
    {
        _showHint = false;
        _scratchImagesController.HideHint(animated);
    }

    public void OnPointerDown(PointerEvent pointer) => PlayedImages?.OnPointerDown(pointer);

    public void OnDrag(PointerEvent pointer) => PlayedImages?.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => PlayedImages?.OnPointerUp(pointer);

    /// <summary>
    /// Has no check of its own that the stage is in play; the level calls it only through its
    /// PlayedStage.
    /// </summary>
    public void CheckComplete()
    {
        if (_gameConfigs.IsScratchSolved(_scratchImagesController.GetScratchAmounts()))
        {
            SetAsComplete();
            return;
        }

        // All covers are reset, good and bad alike, so nothing adds up from one stroke to the
        // next.
        _scratchImagesController.ResetScratch();
        VibrationController.Instance.Play(EVibrationType.Warning);
    }

    /// <summary>
    /// The cast fails for any other controller type; the builder puts the matching one on the
    /// stage's object.
    /// </summary>
    protected override void ConvertItems() => _scratchImagesController = (ScratchLevelStageImagesController)_imagesController;

    protected override void OnComplete()
    {
        // Covers are cleared or restored and the success picture is set before the base completion
        // runs.
        _scratchImagesController.SetAsComplete();
        base.OnComplete();
    }
}
