using SkiaSharp;

namespace Tamsolt.Tests;

/// <summary>What the screen shows at points of a coloring picture's page.</summary>
internal static class ColoringPixels
{
    public static SKColor Pixel(this Player player, SKPoint point) => player.PixelRow(point, 0)[0];

    /// <summary>The screen's pixels to the left and right of the point.</summary>
    public static SKColor[] PixelRow(this Player player, SKPoint middle, int reach)
    {
        using var screen = player.Snapshot();
        using var pixels = SKBitmap.FromImage(screen);
        var at = player.Picture.Picture.PageToScreen(middle);
        return [.. Enumerable.Range((int)at.X - reach, 2 * reach + 1)
            .Select(x => pixels.GetPixel(x, (int)(screen.Height - at.Y)))];
    }
}
