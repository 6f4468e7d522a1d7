using Vantrel;

namespace Tamsolt.Project.Levels;

public abstract class BaseRecognizeLevelStageImageItem
    : BaseLevelStageImageItem, IRecognizeLevelStageImageItem, IUILevelStageImageItem
{
    private readonly float _probability = 1;
    private TextAsset[]? _textAssets;

    /// <summary>The lines that draw the image, in the level's space. Hints show the first.</summary>
    public IReadOnlyList<LevelPolyline> Outlines { get; init; } = [];

    public IReadOnlyList<TextAsset> GetTextAssets =>
        _textAssets ??= [.. Outlines.Select(outline => outline.ToTextAsset(GetName))];

    public float GetProbability { get => _probability; init => _probability = value; }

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
