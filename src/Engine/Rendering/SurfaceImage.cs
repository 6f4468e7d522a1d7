using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Pixels that are drawn on now and then and shown every frame, such as a label's text or a coloring sheet. It is shown
/// through a snapshot that shares the surface's pixels and is Skia's own object: a frame neither copies the pixels, as
/// drawing the surface itself would, nor leaves a managed image behind. Drawing on it again lets go of the snapshot
/// first, so that no copy is made then either. Draw on it through <see cref="Canvas"/> only.
/// </summary>
public sealed unsafe class SurfaceImage : IDisposable
{
    private readonly SKSurface _surface;
    private IntPtr _snapshot;

    public SurfaceImage(SKImageInfo info) =>
        _surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"No surface of {info.Width}x{info.Height}.");

    /// <summary>Takes over a surface, which it then disposes of.</summary>
    public SurfaceImage(SKSurface surface) => _surface = surface;

    public SKSizeI Size => _surface.Canvas.DeviceClipBounds.Size;

    /// <summary>For drawing on the pixels.</summary>
    public SKCanvas Canvas
    {
        get
        {
            ReleaseSnapshot();
            return _surface.Canvas;
        }
    }

    public void Draw(SKCanvas canvas, float x, float y, SKSamplingOptions sampling, SKPaint? paint)
    {
        if (_snapshot == IntPtr.Zero)
            _snapshot = SkiaNative.NewImageSnapshot(_surface.Handle);
        SkiaNative.DrawImage(canvas.Handle, _snapshot, x, y, &sampling, paint?.Handle ?? IntPtr.Zero);
    }

    /// <summary>
    /// For writing straight into the pixels, right after drawing on <see cref="Canvas"/>: that is what tells the surface
    /// that its pixels change.
    /// </summary>
    public bool PeekPixels(SKPixmap pixmap)
    {
        ReleaseSnapshot();
        return _surface.PeekPixels(pixmap);
    }

    /// <summary>For reading the pixels where they are in memory, as to send them on. The snapshot stays as it is.</summary>
    public bool ReadPixels(SKPixmap pixmap) => _surface.PeekPixels(pixmap);

    public void Dispose()
    {
        ReleaseSnapshot();
        _surface.Dispose();
    }

    private void ReleaseSnapshot()
    {
        if (_snapshot == IntPtr.Zero)
            return;

        SkiaNative.UnrefImage(_snapshot);
        _snapshot = IntPtr.Zero;
    }
}
