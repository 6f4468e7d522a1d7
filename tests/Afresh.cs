using SkiaSharp;

namespace Tamsolt.Tests;

/// <summary>Holds a frame that a window presented to the screen drawn afresh, graphic by graphic.</summary>
public static class Afresh
{
    /// <summary>
    /// How many pixels of the frame find none of their color in the screen drawn afresh within <paramref name="shift"/>
    /// pixels of their place, give or take <paramref name="shade"/> in each channel.
    /// </summary>
    public static int Unmatched(SKImage frame, SKImage afresh, int shift = 0, int shade = 0)
    {
        using var shown = frame.PeekPixels();
        using var drawn = afresh.PeekPixels();
        Assert.Equal((drawn.Width, drawn.Height, drawn.ColorType), (shown.Width, shown.Height, shown.ColorType));
        var (width, height) = (shown.Width, shown.Height);
        var a = shown.GetPixelSpan<uint>();
        var b = drawn.GetPixelSpan<uint>();
        var unmatched = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = a[y * width + x];
                if (pixel != b[y * width + x] && !IsNear(b, width, height, x, y, pixel, shift, shade))
                    unmatched++;
            }
        }

        return unmatched;
    }

    private static bool IsNear(ReadOnlySpan<uint> pixels, int width, int height, int x, int y, uint pixel, int shift, int shade)
    {
        for (var row = Math.Max(0, y - shift); row <= Math.Min(height - 1, y + shift); row++)
        {
            for (var column = Math.Max(0, x - shift); column <= Math.Min(width - 1, x + shift); column++)
            {
                var other = pixels[row * width + column];
                var near = true;
                for (var channel = 0; channel < 32 && near; channel += 8)
                    near = Math.Abs((int)((pixel >> channel) & 0xFF) - (int)((other >> channel) & 0xFF)) <= shade;
                if (near)
                    return true;
            }
        }

        return false;
    }
}
