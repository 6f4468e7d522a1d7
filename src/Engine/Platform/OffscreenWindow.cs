using SkiaSharp;

namespace Tamsolt.Engine.Platform;

/// <summary>A window in memory. It starts hidden, so that frames which nobody looks at cost no drawing.</summary>
public sealed class OffscreenWindow(int width, int height) : IWindow, IDisposable
{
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

    public SKCanvas BeginFrame() => (_surface ??= SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y))).Canvas;

    public void Present(ReadOnlySpan<SKRectI> damage)
    {
        FramesPresented++;
        foreach (var box in damage)
            PixelsPresented += box.Width * box.Height;
    }

    /// <summary>The frame last presented, if there was one.</summary>
    public SKImage? Snapshot() => _surface?.Snapshot();

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
    }
}
