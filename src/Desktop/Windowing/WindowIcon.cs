/*
 * Turns an SVG file into a window icon in two steps: Load rasterizes it to a square bitmap in a
 * job and yields null unless the drawing completes, and Apply hands a finished bitmap to SDL.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tamsolt.Desktop.Windowing;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Draws the icon off the main thread, where the first SVG of a run would hold up the first frame.</summary>
    public static Task<SKBitmap?> Load(string path) => Jobs.Run(() =>
    {
        SKBitmap? icon = null;
        Log.Guard(() => icon = Draw(path));
        return icon;
    });

    public static unsafe void Apply(SdlWindow window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap has to
        // outlive it.
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }

    private static SKBitmap Draw(string path)
    {
        using var sprite = Sprite.FromSvg(File.ReadAllText(path));
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        // Each axis scales by itself: art of 64 by 32 grows by 2 and 4 to fill the square.
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        sprite.DrawArt(canvas);
        return icon;
    }
}
