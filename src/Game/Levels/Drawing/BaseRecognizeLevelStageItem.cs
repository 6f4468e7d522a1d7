using Vantrel;

namespace Tamsolt.Project.Levels;

public abstract class BaseRecognizeLevelStageItem : BaseLevelStageItem, IRecognizeLevelStageItem
{
    public event Action<ILevelStageItem, ILevelStageImageItem?>? onSetCurrentImageItemCallback;

    public ILevelStageImageItem? GetCurrentStageImageItem => RecognizeImages.CurrentStageImageItem;

    private BaseRecognizeLevelStageImagesController RecognizeImages => (BaseRecognizeLevelStageImagesController)_imagesController;

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        onSetCurrentImageItemCallback = null;
        base.Initialize(isCompletedLevel, isTutorialLevel);
        RecognizeImages.onSetCurrentImageItemCallback += OnSetCurrentImageItemCallback;
    }

    public IReadOnlyList<GesturePattern> GetGesturePatterns() => RecognizeImages.GetGesturePatterns();

    public void SetCurrentImage(IRecognizeLevelStageImageItem? image, bool animated) =>
        RecognizeImages.SetCurrentImage(image, animated);

    public bool RecognizeItem(GestureData data, RecognitionResult result, bool animated)
    {
        if (!RecognizeImages.HasImageItem(data, result)
            || GetImageItem(result.gesture!.id) is not IRecognizeLevelStageImageItem image)
            return false;

        SetCurrentImage(image, animated);
        return true;
    }

    private void OnSetCurrentImageItemCallback(ILevelStageImageItem? image)
    {
        onSetCurrentImageItemCallback?.Invoke(this, image);
        if (image is not null)
            SetAsComplete();
    }
}
