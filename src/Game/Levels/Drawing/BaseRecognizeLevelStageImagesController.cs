/*
 * Narrows a stage's images to those that can be drawn, picks the ones on offer and keeps track of
 * the current one. Initialize converts the items, picks, runs the base and drops the cached
 * patterns; GetGesturePatterns builds them again from the picked images when first asked. Restart
 * keeps picks and patterns and clears the current image. Changes of image go through
 * SetCurrentImage, which raises its event last, when the new image is already current and shown.
 */
using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>Chooses the images that a stage offers, makes patterns of their outlines, and shows the one that was drawn.</summary>
public abstract class BaseRecognizeLevelStageImagesController
    : BaseLevelStageImagesController, IRecognizeLevelStageImagesController
{
    protected BaseRecognizeLevelStageImageItem[] _recognizeItems = [];

    /// <summary>The images on offer. A restart keeps them.</summary>
    protected BaseRecognizeLevelStageImageItem[] _currentItems = [];

    private GesturePattern[]? _createdPatterns;

    public event Action<ILevelStageImageItem?>? onSetCurrentImageItemCallback;

    public ILevelStageImageItem? CurrentStageImageItem { get; private set; }

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        ConvertItems();
        // Drops earlier subscribers, so a listener has to subscribe after this call.
        onSetCurrentImageItemCallback = null;
        // Picked ahead of the base call, because GetImageItems answers from this array.
        _currentItems = GenerateCurrentItems(isCompletedLevel, isTutorialLevel);
        base.Initialize(isCompletedLevel, isTutorialLevel);
        ClearPatterns();
    }

    public override void Restart(bool full)
    {
        base.Restart(full);
        ResetCurrentImage(full);
    }

    public override ILevelStageImageItem[] GetImageItems() => _currentItems;

    public IReadOnlyList<GesturePattern> GetGesturePatterns() => _createdPatterns ??= CreatePatterns();

    public virtual bool HasImageItem(GestureData data, RecognitionResult result) =>
        result.gesture is { } pattern && HasImageItem(pattern.id);

    public virtual void SetCurrentImage(ILevelStageImageItem? image, bool full)
    {
        // Setting the current image again skips this, so it isn't hidden just before it is shown.
        if (CurrentStageImageItem is { } previous && previous != image)
        {
            previous.SetActive(false);
            previous.SetVisible(false);
        }

        CurrentStageImageItem = image;
        image?.SetActive(true);
        image?.Show(full, null);
        onSetCurrentImageItemCallback?.Invoke(image);
    }

    protected override void ConvertItems() => _recognizeItems = [.. _items.OfType<BaseRecognizeLevelStageImageItem>()];

    /// <summary>A first play offers the important images; a replay as many, but any.</summary>
    protected virtual BaseRecognizeLevelStageImageItem[] GenerateCurrentItems(bool isCompletedLevel, bool isTutorialLevel)
    {
        if (isTutorialLevel)
            return [.. _recognizeItems.Take(1)];

        var important = Array.FindAll(_recognizeItems, image => image.IsImportant);
        if (!isCompletedLevel && important.Length > 0)
            return important;

        // Sorting by random keys shuffles the images. With 2 important ones among 5, a replay gets
        // any 2 of the 5; with none important, all 5 come in random order, on a first play too.
        return [.. _recognizeItems.OrderBy(_ => Rng.Value).Take(important.Length > 0 ? important.Length : int.MaxValue)];
    }

    private void ResetCurrentImage(bool full)
    {
        SetCurrentImage(null, full);
        foreach (var image in _currentItems)
            image.ResetImageContainer();
    }

    private GesturePattern[] CreatePatterns() => [.. _currentItems.SelectMany(image => image.CreatePatterns())];

    private void ClearPatterns() => _createdPatterns = null;
}
