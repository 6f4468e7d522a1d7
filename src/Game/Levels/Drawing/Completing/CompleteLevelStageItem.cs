/*
 * Judges a stage as won or lost by the image that was drawn, and forwards hint requests to the
 * images controller. Restarting the stage, or setting it active or inactive, ends a hint.
 */
namespace Tamsolt.Project.Levels;

/// <summary>One missing thing. Drawing an important image wins it, and drawing another loses it.</summary>
public class CompleteLevelStageItem : BaseRecognizeLevelStageItem, IUILevelStageItem, IHintableLevelStageItem
{
    private readonly ECompleteLevelStageState _stateIfUnused;
    /// <summary>
    /// Assigned in ConvertItems, which has to run before a restart, an activation or a hint, as
    /// they all use it.
    /// </summary>
    private CompleteLevelStageImagesController _completedImagesController = null!;

    /// <summary>How the stage looks while another one is played.</summary>
    public ECompleteLevelStageState StateIfUnused { get => _stateIfUnused; init => _stateIfUnused = value; }

    public bool IsShowHint { get; private set; }

    public Transform RectTransform => Transform;

    public override void Restart(bool full)
    {
        base.Restart(full);
        HideHint(animated: false);
    }

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        HideHint(animated: false);
    }

    public void ShowHint(bool animated)
    {
        IsShowHint = true;
        _completedImagesController.ShowHint(animated);
    }

    public void HideHint(bool animated)
    {
        IsShowHint = false;
        _completedImagesController.HideHint(animated);
    }

    protected override void ConvertItems()
    {
        base.ConvertItems();
        _completedImagesController = (CompleteLevelStageImagesController)_imagesController;
    }

    protected override void OnComplete()
    {
        // The controller sets its current image before it raises the event that completes the
        // stage, so this is the image just drawn. Without one, IsFailed stays as it was.
        if (GetCurrentStageImageItem is { } image)
            IsFailed = !image.IsImportant;
        base.OnComplete();
    }
}
