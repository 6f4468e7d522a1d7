using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// The square that every picture fills. A file counts from its top left corner with Y down; the level's own space, in
/// which builders place things, counts from its middle with Y up.
/// </summary>
public static class LevelPage
{
    public const float Size = 1000;

    /// <summary>The side of the rounded page inside the square's margin, which is what a picture shows.</summary>
    public const float Shown = 960;

    public static readonly SKRect Area = SKRect.Create(Size, Size);

    public static Vector2 ToLevel(SKPoint point) => new(point.X - Size / 2, Size / 2 - point.Y);

    public static Rect ToLevel(SKRect area) =>
        new(ToLevel(new SKPoint(area.Left, area.Bottom)), new Vector2(area.Width, area.Height));
}
