using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Pixels that are drawn on now and then and shown every frame, such as a label's text or a coloring sheet. It is shown
/// through a snapshot that shares the surface's pixels and is Skia's own object: a frame neither copies the pixels, as
/// drawing the surface itself would, nor leaves a managed image behind. Drawing on it again lets go of the snapshot
/// first, so that no copy is made then either. Draw on it through <see cref="Canvas"/> only.
/// </summary>
public sealed unsafe partial class SurfaceImage : IDisposable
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
            _snapshot = NewImageSnapshot(_surface.Handle);
        DrawImage(canvas.Handle, _snapshot, x, y, &sampling, paint?.Handle ?? IntPtr.Zero);
    }

    /// <summary>A managed copy of what it shows now; the caller disposes of it.</summary>
    public SKImage Snapshot() => _surface.Snapshot();

    public void Dispose()
    {
        ReleaseSnapshot();
        _surface.Dispose();
    }

    private void ReleaseSnapshot()
    {
        if (_snapshot == IntPtr.Zero)
            return;

        UnrefImage(_snapshot);
        _snapshot = IntPtr.Zero;
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_surface_new_image_snapshot")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories)]
    private static partial IntPtr NewImageSnapshot(IntPtr surface);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_image")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories)]
    private static partial void DrawImage(
        IntPtr canvas, IntPtr image, float x, float y, SKSamplingOptions* sampling, IntPtr paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_image_unref")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories)]
    private static partial void UnrefImage(IntPtr image);
}
