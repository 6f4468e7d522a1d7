/*
 * Connects a stage to its images controller, which holds the patterns and the current image.
 * RecognizeItem sets the image that a result names; the controller then raises its event, and the
 * handler here passes it on with the stage and completes the stage.
 */
using Vantrel;

namespace Tamsolt.Project.Levels;

public abstract class BaseRecognizeLevelStageItem : BaseLevelStageItem, IRecognizeLevelStageItem
{
    private BaseRecognizeLevelStageImagesController _recognizeImagesController = null!;

    public event Action<ILevelStageItem, ILevelStageImageItem?>? onSetCurrentImageItemCallback;

    public ILevelStageImageItem? GetCurrentStageImageItem => _recognizeImagesController.CurrentStageImageItem;

    public override void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        onSetCurrentImageItemCallback = null;
        base.Initialize(isCompletedLevel, isTutorialLevel);
        // Subscribed after the base call, because the controller's Initialize empties its event
        // and would drop an earlier subscription.
        _recognizeImagesController.onSetCurrentImageItemCallback += OnSetCurrentImageItemCallback;
    }

    public IReadOnlyList<GesturePattern> GetGesturePatterns() => _recognizeImagesController.GetGesturePatterns();

    public void SetCurrentImage(IRecognizeLevelStageImageItem? image, bool animated) =>
        _recognizeImagesController.SetCurrentImage(image, animated);

    public bool RecognizeItem(GestureData data, RecognitionResult result, bool animated)
    {
        // HasImageItem is false for a result without a gesture, which is what allows the
        // null-forgiving access after it.
        if (!_recognizeImagesController.HasImageItem(data, result)
            || GetImageItem(result.gesture!.id) is not IRecognizeLevelStageImageItem image)
            return false;

        SetCurrentImage(image, animated);
        return true;
    }

    protected override void ConvertItems() =>
        _recognizeImagesController = (BaseRecognizeLevelStageImagesController)_imagesController;

    private void OnSetCurrentImageItemCallback(ILevelStageImageItem? image)
    {
        onSetCurrentImageItemCallback?.Invoke(this, image);
        // Clearing the image, as a restart does, also arrives here and must not complete the
        // stage.
        if (image is not null)
            SetAsComplete();
    }
}
