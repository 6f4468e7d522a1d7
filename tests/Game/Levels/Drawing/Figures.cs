/*
 * Supplies point lists and turns them into recognizer input: Pattern wraps one line with an id and
 * a probability, Strokes makes a drawing with one line per array.
 */
using Vantrel;

namespace Tamsolt.Tests;

/// <summary>Lines for the recognizer's tests.</summary>
internal static class Figures
{
    public static readonly Vector2[] Triangle = [new(0, 0), new(100, 0), new(50, 90)];
    public static readonly Vector2[] Zigzag = [new(0, 0), new(30, 60), new(60, 0), new(100, 70)];
    public static readonly Vector2[] Hook = [new(0, 100), new(0, 0), new(60, 0)];

    public static GesturePattern Pattern(string id, Vector2[] points, bool closed = false, float probability = 1)
    {
        var gesture = GestureData.OfLine(points, closed);
        gesture.Probability = probability;
        return new GesturePattern(id, gesture);
    }

    /// <summary>
    /// The points are spread into a new collection, so changing a gesture's lines leaves the shared
    /// arrays as they were.
    /// </summary>
    public static GestureData Strokes(params Vector2[][] strokes) =>
        new() { lines = [.. strokes.Select(points => new GestureLine { points = [.. points] })] };
}
