using Vantrel;

namespace Tamsolt.Project.Levels;

public abstract class BaseRecognizeLevelStageImageItem : BaseLevelStageImageItem, IRecognizeLevelStageImageItem, IUILevelStageImageItem
{
    public IReadOnlyList<TextAsset> GetTextAssets { get; init; } = [];

    public float GetProbability { get; init; } = 1;

    public Transform GetRectTransform => Transform;

    public Transform GetContainerRectTransform => GetContainerTransform;

    /// <summary>One for each outline that has extent, all under the image's id.</summary>
    public IEnumerable<GesturePattern> CreatePatterns()
    {
        foreach (var pattern in GetTextAssets.Select(SvgToGestures.CreateGesturePatterns).OfType<GesturePattern>())
        {
            pattern.gesture.Probability = GetProbability;
            yield return pattern with { id = GetName };
        }
    }
}
