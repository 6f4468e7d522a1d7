using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>The whole shape of a region on the page, including what later regions hide.</summary>
public sealed record ColoringRegion(string Id, SKPath Shape)
{
    public SKRect Bounds { get; } = SKRect.Intersect(Shape.TightBounds, LevelPage.Area);
}
