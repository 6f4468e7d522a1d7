/*
 * Stands between the level and the images controller: edit mode passes down through it, and
 * touches on images pass up with the stage added.
 */
namespace Tamsolt.Project.Levels;

public abstract class BaseEditableLevelStageItem : BaseRecognizeLevelStageItem, IEditableLevelStageItem, IUILevelStageItem
{
    public event Action<IEditableLevelStageItem, bool>? onEditMode;
    public event Action<IEditableLevelStageItem, IEditableLevelStageImageItem>? onEditImageClick;

    public bool IsEditableMode { get; private set; }

    public Transform RectTransform => Transform;

    private IEditableLevelStageImagesController EditableImages => (IEditableLevelStageImagesController)_imagesController;

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        base.Initialize(isCompletedLevel, isTutorialLevel);
        (onEditMode, onEditImageClick) = (null, null);
        // Has to follow the controller's Initialize, which clears this event.
        EditableImages.onEditImageClick += OnEditImageClick;
    }

    public override void Restart(bool full)
    {
        base.Restart(full);
        // Raises onEditMode with false on each restart, even if the stage was not being edited.
        SetEditableMode(false);
    }

    public void SetEditableMode(bool value)
    {
        IsEditableMode = value;
        // The images change before the event, so listeners find them in the new mode.
        EditableImages.SetEditableMode(value);
        onEditMode?.Invoke(this, value);
    }

    private void OnEditImageClick(IEditableLevelStageImageItem image) => onEditImageClick?.Invoke(this, image);
}
