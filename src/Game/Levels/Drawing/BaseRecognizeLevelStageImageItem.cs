using Vantrel;

namespace Tamsolt.Project.Levels;

public abstract class BaseRecognizeLevelStageImageItem
    : BaseLevelStageImageItem, IRecognizeLevelStageImageItem, IUILevelStageImageItem
{
    private readonly float _probability = 1;
    private TextAsset[]? _textAssets;
    private GesturePattern[]? _outlinePatterns;

    /// <summary>The lines that draw the image, in the level's space. Hints show the first.</summary>
    public IReadOnlyList<LevelPolyline> Outlines { get; init; } = [];

    public IReadOnlyList<TextAsset> GetTextAssets =>
        _textAssets ??= [.. Outlines.Select(outline => outline.ToTextAsset(GetName))];

    public float GetProbability { get => _probability; init => _probability = value; }

    public Transform GetRectTransform => Transform;

    public Transform GetContainerRectTransform => GetContainerTransform;

    /// <summary>Reads the outlines as patterns with the rest of the level, so that a stage starts without reading any.</summary>
    public override void ParseInstances()
    {
        base.ParseInstances();
        _outlinePatterns = ReadOutlines();
    }

    /// <summary>One for each outline that has extent, all under the image's id.</summary>
    public IEnumerable<GesturePattern> CreatePatterns() =>
        (_outlinePatterns ??= ReadOutlines()).Select(pattern =>
            pattern with { gesture = new GestureData { lines = pattern.gesture.lines, Probability = GetProbability } });

    private GesturePattern[] ReadOutlines() =>
        [.. Outlines.Select(outline => SvgToGestures.CreateGesturePatterns(GetName, outline)).OfType<GesturePattern>()];
}
