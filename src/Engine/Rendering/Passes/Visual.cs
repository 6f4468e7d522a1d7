using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>A graphic as it stands in one frame. Two equal visuals draw the same pixels.</summary>
internal readonly record struct Visual(
    Graphic Graphic, int Version, Matrix3x2 ToDevice, Vector2 Size, float Alpha, float RasterScale, SKRect Clip, SKRect Bounds)
{
    /// <summary>The pixels that drawing may touch: smoothing and snapping reach a little past the bounds.</summary>
    public SKRect Reach => SKRect.Intersect(SKRect.Inflate(Bounds, 2, 2), Clip);

    /// <summary>Whether the clip takes any of those pixels away, as a list's edge does from a card scrolled half out.</summary>
    public bool IsCut => !Clip.Contains(SKRect.Inflate(Bounds, 2, 2));

    public bool IsUpright => ToDevice.M12 == 0 && ToDevice.M21 == 0;

    /// <summary>The pixels in which nothing beneath can be seen.</summary>
    public SKRect Cover { get; } = Alpha >= 1 && ToDevice.M12 == 0 && Graphic.OpaqueArea is var area && area.HasArea()
        ? SKRect.Intersect(SKRect.Inflate(area.Transformed(ToDevice), 0.1f, 0.1f), Clip)
        : SKRect.Empty;
}
