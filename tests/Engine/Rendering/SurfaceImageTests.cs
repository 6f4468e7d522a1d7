/*
 * Draws an image backed by a surface onto another surface and reads back a pixel, first in red and
 * then in blue. The red round also warms up the drawing, so that the allocation count sees only
 * the repeated draws.
 */
using SkiaSharp;

namespace Tamsolt.Tests;

public sealed class SurfaceImageTests
{
    [Fact]
    public void Shows_what_was_drawn_on_it_last_and_draws_without_garbage()
    {
        using var image = new SurfaceImage(new SKImageInfo(8, 8));
        using var screen = SKSurface.Create(new SKImageInfo(8, 8));
        image.Canvas.Clear(SKColors.Red);
        image.Draw(screen.Canvas, 0, 0, SKSamplingOptions.Default, null);
        Assert.Equal(SKColors.Red, Pixel(screen));

        image.Canvas.Clear(SKColors.Blue);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The first of these draws already has to pick up the blue, so refreshing the content may
        // not allocate either.
        for (var i = 0; i < 10; i++)
            image.Draw(screen.Canvas, 0, 0, SKSamplingOptions.Default, null);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(SKColors.Blue, Pixel(screen));
    }

    /// <summary>
    /// Copies the surface into a bitmap in main memory and returns a pixel near its middle.
    /// </summary>
    private static SKColor Pixel(SKSurface surface)
    {
        using var bitmap = new SKBitmap(8, 8);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.GetPixel(4, 4);
    }
}
