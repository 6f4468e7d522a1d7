/*
 * Decides when a stage is done by counting its uncolored regions, and hands their events on to the
 * level. A wipe's end reports the region first and then completes the stage through SetAsComplete.
 * A loaded record or a partial restart sets only the IsComplete flag.
 */
namespace Tamsolt.Project.Levels;

/// <summary>A stage that is complete once it has no uncolored region.</summary>
public sealed class ColoringLevelStageItem : BaseLevelStageItem
{
    private ColoringLevelStageImagesController _coloringImagesController = null!;

    public event Action<ColoringLevelStageImageItem>? onImageItemComplete;

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        base.Initialize(isCompletedLevel, isTutorialLevel);
        // Has to follow the controller's own Initialize, which clears this event.
        _coloringImagesController.onImageItemComplete += OnImageItemComplete;
    }

    public override void Restart(bool full)
    {
        base.Restart(full);
        if (!full)
            CheckComplete(false);
    }

    public int GetImagesCount() => _coloringImagesController.GetItemsCount;

    public ColoringLevelStageImageItem? GetNotCompletedImageItem() => _coloringImagesController.GetNotCompletedImageItem();

    public void SetProgressData(ColoringLevelItemSaveData record)
    {
        _coloringImagesController.SetProgressData(record);
        CheckComplete(false);
    }

    protected override void ConvertItems() =>
        _coloringImagesController = _imagesController.GetItem<ColoringLevelStageImagesController>()!;

    private void CheckComplete(bool sendEvent)
    {
        // Regions count from their tap: if the last two are both spreading, the first wipe to end
        // already finds 0 left.
        if (_coloringImagesController.GetNotCompletedImages() > 0)
            return;

        if (sendEvent)
            SetAsComplete();
        else
            IsComplete = true;
    }

    private void OnImageItemComplete(ColoringLevelStageImageItem region)
    {
        onImageItemComplete?.Invoke(region);
        CheckComplete(true);
    }
}
