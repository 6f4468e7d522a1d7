using SkiaSharp;

namespace Tamsolt.Engine.Platform;

/// <summary>A window in memory. It starts hidden, so that frames which nobody looks at cost no drawing.</summary>
public sealed class OffscreenWindow(int width, int height) : IWindow, IDisposable
{
    private SKBitmap? _pixels;
    private SKSurface? _surface;

    public Vector2 Size { get; private set; } = new(width, height);

    public Rect SafeArea { get; set; } = new(0, 0, width, height);

    public bool IsVisible { get; set; }

    public int FramesPresented { get; private set; }

    public long PixelsPresented { get; private set; }

    public bool HoldsLastFrame => _surface is not null;

    public void Resize(int newWidth, int newHeight)
    {
        Size = new Vector2(newWidth, newHeight);
        SafeArea = new Rect(Vector2.Zero, Size);
        Dispose();
    }

    public SKCanvas BeginFrame()
    {
        if (_surface is null)
        {
            // In memory of its own, which a snapshot copies rather than shares, as a window's would be.
            var info = new SKImageInfo((int)Size.X, (int)Size.Y);
            _pixels = new SKBitmap(info);
            _surface = SKSurface.Create(info, _pixels.GetPixels(), _pixels.RowBytes);
        }

        return _surface.Canvas;
    }

    /// <summary>False to keep its pixels to itself, as a graphics card's screen does.</summary>
    public bool SharesPixels { get; set; } = true;

    public bool PeekPixels(SKPixmap pixels) => SharesPixels && (_surface?.PeekPixels(pixels) ?? false);

    /// <summary>True to stand for a graphics card that the CPU only emulates.</summary>
    public bool IsEmulated { get; set; }

    public void Present(ReadOnlySpan<SKRectI> damage)
    {
        FramesPresented++;
        foreach (var box in damage)
            PixelsPresented += box.Width * box.Height;
    }

    /// <summary>The frame last presented, if there was one.</summary>
    /// <remarks>Copied from the pixels rather than the surface, which can't tell when other threads paint them.</remarks>
    public SKImage? Snapshot() =>
        _pixels is null ? null : SKImage.FromPixelCopy(_pixels.Info, _pixels.GetPixels(), _pixels.RowBytes);

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        _pixels?.Dispose();
        _pixels = null;
    }
}
