namespace Vantrel;

public sealed partial class Recognizer
{
    /// <summary>A loop stops just short of its start, so that its first and last samples differ.</summary>
    private const float LoopClosure = 0.99f;

    /// <summary>The smallest square around the drawing, with the same center.</summary>
    public static Rect CalcRect(GestureData data)
    {
        var points = data.lines.SelectMany(line => line.points).ToList();
        var box = Rect.Around(points);
        var side = new Vector2(Math.Max(box.Width, box.Height));
        return new Rect(box.Center - side / 2, side);
    }

    /// <summary>Cuts the path into <paramref name="n"/> steps of equal length, which makes one more point than that.</summary>
    public static List<Vector2> NormalizeDistribution(List<Vector2> path, int n)
    {
        var shares = new float[path.Count];
        for (var k = 1; k < path.Count; k++)
            shares[k] = shares[k - 1] + Vector2.Distance(path[k], path[k - 1]);
        var length = shares[^1];
        for (var k = 0; k < shares.Length; k++)
            shares[k] /= length;

        return [.. Enumerable.Range(0, n + 1).Select(i => FindByNormalized(path, shares, (float)i / n))];
    }

    private static GestureData NormalizeData(GestureData data, bool normalizeScale)
    {
        var closed = NormalizeClosedLines(data);
        return NormalizeDistribution(normalizeScale ? NormalizeScale(closed) : closed, Detail);
    }

    private static GestureData NormalizeClosedLines(GestureData data) => data.MapLines(line =>
        line.closedLine ? line.points.Append(Vector2.Lerp(line.points[^1], line.points[0], LoopClosure)) : line.points);

    private static GestureData NormalizeScale(GestureData data)
    {
        var square = CalcRect(data);
        return data.MapPoints(point =>
            square.Width > 0 ? Vector2.Clamp((point - square.Min) / square.Size, Vector2.Zero, Vector2.One) : Vector2.Zero);
    }

    private static GestureData NormalizeDistribution(GestureData data, int n) =>
        data.MapLines(line => NormalizeDistribution(line.points, n));

    /// <summary>The point at the share <paramref name="t"/> of the path's length. A path without length has no shares.</summary>
    private static Vector2 FindByNormalized(List<Vector2> path, float[] shares, float t)
    {
        for (var k = 0; k + 1 < path.Count; k++)
        {
            var (from, to) = (shares[k], shares[k + 1]);
            if (from <= t && t <= to)
                return from == to ? path[k] : Vector2.Lerp(path[k], path[k + 1], (t - from) / (to - from));
        }

        return t > 0.5f ? path[^1] : path[0];
    }
}
