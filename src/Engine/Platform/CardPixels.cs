using SkiaSharp;

namespace Tamsolt.Engine.Platform;

/// <summary>
/// Pixels kept on the graphics card for as long as a picture lives, which the game writes box by box. A frame draws them
/// without sending them again, and a picture that changes in one place sends only that place. Use it on the main thread
/// only, where the frames are drawn.
/// </summary>
public abstract class CardPixels : IDisposable
{
    public abstract SKSizeI Size { get; }

    /// <summary>For drawing the pixels on the screen's canvas. It stays the same image for as long as they live.</summary>
    public abstract SKImage Image { get; }

    /// <summary>Sends a box of these pixels, which lies at the same place of <paramref name="source"/>.</summary>
    public abstract void Write(SKPixmap source, SKRectI box);

    /// <summary>Hands the pixels back to the window, which may lend them to the next picture of their size.</summary>
    public abstract void Dispose();
}
