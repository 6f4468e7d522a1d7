using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>One shape of a picture in the file's coordinates, with its transforms applied.</summary>
/// <param name="Clip">What the groups around it let through; null if they don't clip.</param>
/// <param name="Fill">For a gradient, its middle color; null if the shape is only stroked.</param>
/// <param name="StrokeReach">How far the stroke may stick out of the path.</param>
public sealed record LevelShape(SKPath Path, SKPath? Clip, Color? Fill, float StrokeReach)
{
    /// <summary>The box around all that the shape paints.</summary>
    public SKRect Bounds =>
        SKRect.Intersect(SKRect.Inflate(Path.TightBounds, StrokeReach, StrokeReach), Clip?.TightBounds ?? LevelPage.Area);

    /// <summary>What the clip leaves of the path's inside.</summary>
    public SKPath Inside() => Clip is null ? Path : Path.Op(Clip, SKPathOp.Intersect) ?? Path;
}
