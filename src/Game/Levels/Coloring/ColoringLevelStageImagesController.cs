/*
 * Keeps the regions of one stage and tells from their completion flags which are still to color. A
 * region's end of wipe is passed on through onImageItemComplete to the stage. A record sets only
 * the flags, and Restart then shows the regions left uncolored.
 */
namespace Tamsolt.Project.Levels;

public sealed class ColoringLevelStageImagesController : BaseLevelStageImagesController
{
    private ColoringLevelStageImageItem[] _coloringItems = [];

    public event Action<ColoringLevelStageImageItem>? onImageItemComplete;

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        // Drops earlier listeners, so whoever listens has to subscribe after this call.
        onImageItemComplete = null;
        base.Initialize(isCompletedLevel, isTutorialLevel);
        foreach (var region in _coloringItems)
            region.onComplete += OnImageItemComplete;
    }

    public override void Restart(bool full)
    {
        base.Restart(full);
        foreach (var region in _coloringItems.Where(region => !region.IsComplete))
            region.Show();
    }

    public int GetNotCompletedImages() => _coloringItems.Count(region => !region.IsComplete);

    /// <summary>
    /// Null once the last region is tapped, even while its wipe still spreads.
    /// </summary>
    public ColoringLevelStageImageItem? GetNotCompletedImageItem() => Array.Find(_coloringItems, region => !region.IsComplete);

    public void SetProgressData(ColoringLevelItemSaveData record)
    {
        foreach (var region in _coloringItems)
            region.SetProgressData(record);
    }

    protected override void ConvertItems() => _coloringItems = [.. _items.OfType<ColoringLevelStageImageItem>()];

    private void OnImageItemComplete(ColoringLevelStageImageItem region) => onImageItemComplete?.Invoke(region);
}
