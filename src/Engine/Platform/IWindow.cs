using SkiaSharp;

namespace Tamsolt.Engine.Platform;

/// <summary>The surface that frames are drawn on.</summary>
public interface IWindow
{
    /// <summary>In pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The part that no notch or system bar covers, in pixels from the bottom left.</summary>
    Rect SafeArea { get; }

    /// <summary>False while nobody could see a frame; the game runs on, undrawn.</summary>
    bool IsVisible { get; }

    /// <summary>False if the next frame's canvas is a new one, which must be painted whole.</summary>
    bool HoldsLastFrame { get; }

    /// <summary>
    /// Whether the rows of the frame's pixels run from the top or, as on some graphics cards' screens, from the bottom. A
    /// picture that must give the very same pixels as drawing on the frame is made the same way round.
    /// </summary>
    GRSurfaceOrigin Origin => GRSurfaceOrigin.TopLeft;

    /// <summary>
    /// The color type in which pictures that the frames show are best kept: the frame's own in memory, which a blend takes
    /// without converting; on a graphics card, the one that it takes in without reordering the bytes of each pixel.
    /// </summary>
    SKColorType ImageColorType => SKImageInfo.PlatformColorType;

    /// <summary>
    /// Pixels of this size on the graphics card, where the frames are drawn on one; null where they are drawn in memory,
    /// where an image is drawn from its own pixels.
    /// </summary>
    CardPixels? KeepOnCard(SKSizeI size) => null;

    /// <summary>
    /// True where the frames are drawn on a graphics card that the CPU only emulates: there a copy of the whole screen costs
    /// about what drawing the graphics in it does.
    /// </summary>
    bool IsEmulated => false;

    SKCanvas BeginFrame();

    /// <summary>Shows the frame, in which only these boxes differ from the last one.</summary>
    void Present(ReadOnlySpan<SKRectI> damage);

    /// <summary>
    /// Where the frame's canvas paints in memory on the CPU, gives its pixels, which then may be painted from other threads
    /// as well. They must be the window's alone: an image that shared them would see them change.
    /// </summary>
    bool PeekPixels(SKPixmap pixels) => false;
}
