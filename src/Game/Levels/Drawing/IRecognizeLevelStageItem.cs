using Vantrel;

namespace Tamsolt.Project.Levels;

/// <summary>A stage that is complete once one of its images has been drawn.</summary>
public interface IRecognizeLevelStageItem
{
    event Action<ILevelStageItem, ILevelStageImageItem?>? onSetCurrentImageItemCallback;

    ILevelStageImageItem? GetCurrentStageImageItem { get; }

    IReadOnlyList<GesturePattern> GetGesturePatterns();

    /// <summary>Sets the image that the result names. False if the stage doesn't take this drawing.</summary>
    bool RecognizeItem(GestureData data, RecognitionResult result, bool animated);

    void SetCurrentImage(IRecognizeLevelStageImageItem? image, bool animated);
}
