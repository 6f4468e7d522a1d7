namespace Tamsolt.Project.Levels;

/// <summary>A thing to rub away. An important one must go, a bad one must stay, and any other does not count.</summary>
public sealed class ScratchLevelStageImageItem : BaseLevelStageImageItem
{
    private readonly bool _isBadItem;
    private ScratchLevelStageImagePartItem[] _scratchImages = [];

    public bool IsBadItem { get => _isBadItem; init => _isBadItem = value; }

    public void SetConfigs(BrushConfig config)
    {
        foreach (var part in _scratchImages)
            part.SetConfigs(config);
    }

    /// <summary>The mean of the parts' scratched shares.</summary>
    public float GetScratchAmount() => _scratchImages.Length == 0 ? 0 : _scratchImages.Average(part => part.GetScratchAmount());

    public void ResetScratch() => Array.ForEach(_scratchImages, part => part.ResetScratch());

    public void SetAsComplete() => Array.ForEach(_scratchImages, part => part.SetAsComplete());

    public void OnPointerDown(PointerEvent pointer)
    {
        foreach (var part in _scratchImages)
            part.OnPointerDown(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        foreach (var part in _scratchImages)
            part.OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        foreach (var part in _scratchImages)
            part.OnPointerUp(pointer);
    }

    protected override void ConvertItems() => _scratchImages = [.. _images.OfType<ScratchLevelStageImagePartItem>()];
}
