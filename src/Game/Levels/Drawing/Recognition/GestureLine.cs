namespace Vantrel;

/// <summary>One stroke of a drawing, or one line of a pattern.</summary>
public sealed class GestureLine
{
    public List<Vector2> points { get; init; } = [];

    /// <summary>The line's end joins its start.</summary>
    public bool closedLine { get; init; }

    public GestureLine WithPoints(IEnumerable<Vector2> others) => new() { points = [.. others], closedLine = closedLine };
}
