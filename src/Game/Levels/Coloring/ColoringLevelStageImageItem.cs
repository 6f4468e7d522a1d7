using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>One region. What is shown and hidden is its cover: a colored region is an invisible one.</summary>
public sealed class ColoringLevelStageImageItem : BaseLevelStageImageItem, IPointerClickHandler
{
    private const float WipeDuration = 0.5f;

    private ColoringLevelStageImagePartItem _coloringImage = null!;
    private AlphaGradientRadialQuad? _coloringMaterial;
    private Tween? _coloringSequence;
    private SKPoint? _spot;

    /// <summary>The wipe has ended.</summary>
    public event Action<ColoringLevelStageImageItem>? onComplete;

    /// <summary>True from the moment of the tap.</summary>
    public bool IsComplete => !_isImportant;

    /// <summary>A point of the page that lies well inside what is seen of the region.</summary>
    public SKPoint Spot => _spot ??= Cover.Picture.Art.FindSpot(Cover.Region).Center;

    private ColoringCover Cover => _coloringImage.Cover;

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        onComplete = null;
        base.Initialize(false, false);
    }

    public override void Restart(bool full)
    {
        base.Restart(false);
        if (full)
            StopColoring();
    }

    public override void SetVisible(bool value)
    {
        base.SetVisible(value);
        Cover.Picture.SetColored(Cover.Region, !value);
    }

    public void OnPointerClick(PointerEvent pointer) => ColorItem(pointer.Position);

    /// <summary>
    /// Spreads the color from a point of the screen, or from the region's middle. False if it is colored already.
    /// </summary>
    public bool ColorItem(Vector2? tap = null)
    {
        if (IsComplete)
            return false;

        _isImportant = false;
        StartColoring(tap is { } point ? Cover.Picture.ScreenToPage(point) : Spot, () =>
        {
            SetVisible(false);
            StopColoring();
            onComplete?.Invoke(this);
        });
        return true;
    }

    public void SetProgressData(ColoringLevelItemSaveData record) => _isImportant = !record.IsCompletedImageItem(this);

    protected override void ConvertItems() => _coloringImage = _images[0].GetItem<ColoringLevelStageImagePartItem>()!;

    protected override void OnTeardown() => _coloringMaterial?.Dispose();

    private void StartColoring(SKPoint origin, Action callback)
    {
        StopColoring();
        var wipe = _coloringMaterial = Cover.Picture.CreateWipe(Cover.Region, origin);
        _coloringImage.SetMaterial(wipe);
        _coloringSequence = Tween.Progress(this, WipeDuration, progress =>
        {
            wipe.Slide = 1 - progress;
            Cover.SetDirty();
        }).Then(callback);
    }

    private void StopColoring()
    {
        _coloringSequence.SafeKill();
        _coloringImage.SetMaterial(null);
        _coloringMaterial?.Dispose();
        (_coloringSequence, _coloringMaterial) = (null, null);
    }
}
