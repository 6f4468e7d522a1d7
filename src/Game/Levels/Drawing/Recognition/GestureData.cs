using System.Diagnostics.CodeAnalysis;

namespace Vantrel;

/// <summary>A drawing, or the geometry of a pattern.</summary>
public sealed class GestureData
{
    public List<GestureLine> lines { get; init; } = [];

    /// <summary>A pattern's weight in the search, from 0 to 1.</summary>
    public float Probability { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    [MemberNotNullWhen(true, nameof(LastLine))]
    public bool HasLines => LastLine is not null;

    public GestureLine? LastLine => lines is [.., var last] ? last : null;

    public static GestureData OfLine(IEnumerable<Vector2> points, bool closed = false) =>
        new() { lines = [new GestureLine { points = [.. points], closedLine = closed }] };

    /// <summary>A copy in which every line has other points.</summary>
    public GestureData MapLines(Func<GestureLine, IEnumerable<Vector2>> points) =>
        new() { lines = lines.ConvertAll(line => line.WithPoints(points(line))), Probability = Probability };

    public GestureData MapPoints(Func<Vector2, Vector2> map) => MapLines(line => line.points.Select(map));
}
