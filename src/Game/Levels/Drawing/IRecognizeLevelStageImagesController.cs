using Vantrel;

namespace Tamsolt.Project.Levels;

public interface IRecognizeLevelStageImagesController
{
    /// <summary>Raised whenever the current image is set, also to none.</summary>
    event Action<ILevelStageImageItem?>? onSetCurrentImageItemCallback;

    ILevelStageImageItem? CurrentStageImageItem { get; }

    IReadOnlyList<GesturePattern> GetGesturePatterns();

    bool HasImageItem(GestureData data, RecognitionResult result);
}
