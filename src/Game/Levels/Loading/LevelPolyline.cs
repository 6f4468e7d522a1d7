using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>A contour as evenly spaced points in the level's space. A closed one does not repeat its first point.</summary>
public sealed record LevelPolyline(Vector2[] Points, bool IsClosed)
{
    public Rect Bounds => Rect.Around(Points);

    /// <summary>Every contour of the path that has a length.</summary>
    internal static IEnumerable<LevelPolyline> Trace(SKPath path, float spacing)
    {
        const int MostSteps = 4096;
        using var measure = new SKPathMeasure(path);
        do
        {
            if (measure.Length <= 0)
                continue;

            var steps = (int)Math.Clamp(measure.Length / spacing, 2, MostSteps);
            var points = Enumerable.Range(0, measure.IsClosed ? steps : steps + 1)
                .Select(step => LevelPage.ToLevel(measure.GetPosition(measure.Length * step / steps)));
            yield return new LevelPolyline([.. points], measure.IsClosed);
        }
        while (measure.NextContour());
    }
}
