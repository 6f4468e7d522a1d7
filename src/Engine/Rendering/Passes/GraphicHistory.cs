using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>What the renderer remembers of a graphic from frame to frame.</summary>
internal sealed class GraphicHistory
{
    private const double SettleTime = 0.12;

    private float _shownScale;
    private double _shownScaleSince;

    public int Version { get; set; }

    public SKRect DirtyArea { get; set; }

    /// <summary>The last pass that listed the graphic, and its place in that list.</summary>
    public (long Pass, int Index) Listed { get; set; } = (-1, 0);

    /// <summary>Pixels to a unit at which the graphic should rasterize.</summary>
    public float RasterScale { get; private set; }

    /// <summary>
    /// Keeps the raster scale while a zoom or a bounce is under way, and takes up the shown scale once that has come to
    /// rest. Returns false while it waits for that.
    /// </summary>
    public bool Follow(float shownScale, float canvasScale)
    {
        if (!IsNear(shownScale, _shownScale, 0.0005f))
            (_shownScale, _shownScaleSince) = (shownScale, Time.UnscaledElapsed);

        // Seen for the first time larger than the canvas, a graphic is most likely at rest, as a banner drawn large is;
        // drawn for the canvas, it would be rasterized again in a moment, when that may be the frame to spare it.
        var isGrowingOutOfSmallRaster = RasterScale < canvasScale * 0.99f && shownScale > RasterScale * 1.25f;
        if (isGrowingOutOfSmallRaster)
            RasterScale = shownScale > canvasScale * (RasterScale == 0 ? 1 : 1.25f) ? shownScale : canvasScale;
        if (IsNear(shownScale, RasterScale, 0.002f))
            return true;
        if (Time.UnscaledElapsed - _shownScaleSince < SettleTime)
            return false;

        RasterScale = shownScale;
        return true;
    }

    private static bool IsNear(float a, float b, float tolerance) => Math.Abs(a - b) <= b * tolerance;
}
