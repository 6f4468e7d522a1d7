namespace Vantrel;

/// <summary>The pattern that a drawing matches best. Failure is a missing <paramref name="gesture"/>, never a score.</summary>
public sealed record RecognitionResult(GesturePattern? gesture, Score score)
{
    public static readonly RecognitionResult empty = new(null, default);

    internal static readonly RecognitionResult NoMatch = new(null, Score.MaxDistance);

    public static RecognitionResult Empty => empty;

    /// <summary>In seconds.</summary>
    public float recognitionTime { get; init; }

    /// <summary>What candidates are ranked by.</summary>
    internal float WeightedScore => gesture is null ? 0 : score.score * gesture.gesture.Probability;
}
