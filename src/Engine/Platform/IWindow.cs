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

    /// <summary>
    /// Returns the canvas for a frame in which only <paramref name="damage"/> differs from the last one. A window
    /// whose canvas does not hold that last frame widens the area to all of itself.
    /// </summary>
    SKCanvas BeginFrame(ref SKRectI damage);

    void Present(SKRectI damage);
}
