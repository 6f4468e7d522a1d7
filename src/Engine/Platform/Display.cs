using SkiaSharp;

namespace Tamsolt.Engine.Platform;

/// <summary>The screen, in pixels from the bottom left.</summary>
public static class Display
{
    /// <summary>The same at any size: the whole picture scales with the window, as if it were one phone.</summary>
    public const float Dpi = 320;

    /// <summary>The size that the screen is laid out for: the window's, from the start of the frame after it changed.</summary>
    public static Vector2 Size => Runtime.Current.Renderer.ScreenSize;

    public static Rect SafeArea => Runtime.Current.Host.Window.SafeArea;

    /// <summary>How pictures that the screen shows are best kept. Safe to ask on any thread.</summary>
    public static SKColorType ImageColorType => Runtime.Current.Host.Window.ImageColorType;

    /// <summary>See <see cref="IWindow.KeepOnCard"/>. On the main thread only.</summary>
    public static CardPixels? KeepOnCard(SKSizeI size) => Runtime.Current.Host.Window.KeepOnCard(size);
}
