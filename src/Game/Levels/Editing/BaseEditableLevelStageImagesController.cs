/*
 * Gives edit mode to the stage's current image alone, but reports a touch on any of its editable
 * images.
 */
namespace Tamsolt.Project.Levels;

public abstract class BaseEditableLevelStageImagesController
    : BaseRecognizeLevelStageImagesController, IEditableLevelStageImagesController
{
    public event Action<IEditableLevelStageImageItem>? onEditImageClick;

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        base.Initialize(isCompletedLevel, isTutorialLevel);
        onEditImageClick = null;
        // Has to follow the images' own Initialize, which clears onStartEditable.
        foreach (var image in _items.OfType<IEditableLevelStageImageItem>())
            image.onStartEditable += OnEditPanelClick;
    }

    /// <summary>
    /// Does nothing while no editable image is current.
    /// </summary>
    public void SetEditableMode(bool value) => (CurrentStageImageItem as IEditableLevelStageImageItem)?.SetEditableMode(value);

    private void OnEditPanelClick(IEditableLevelStageImageItem image) => onEditImageClick?.Invoke(image);
}
