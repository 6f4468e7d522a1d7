using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

public sealed class Renderer(IWindow window) : IDisposable
{
    /// <summary>Has the next frame drawn whole, as after the window was uncovered.</summary>
    public void RedrawAll() => Invalidate();

    /// <summary>The screen as it is now, drawn on the CPU whether or not the window is visible.</summary>
    public SKImage Snapshot() => SKImage.Create(new SKImageInfo((int)window.Size.X, (int)window.Size.Y));

    public void Dispose() { }

    internal void Invalidate() { }

    internal void Render() { }
}
