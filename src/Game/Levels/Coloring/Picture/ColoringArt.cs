using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// A coloring picture as two drawings of the page: the blank one and the finished one, which shows through wherever a
/// colored region is the topmost. Both have the same borders, so the edges between them lie unseen beneath the lines.
/// Nothing here changes, and any thread may use it.
/// </summary>
public sealed class ColoringArt(BorderedPage blank, BorderedPage finished, ColoringRegion[] regions)
{
    private const int SpotResolution = 256;

    /// <summary>One for each thread, so that a region done on the main thread costs no paint.</summary>
    private static readonly ThreadLocal<SKPaint> s_maskPaint = new(() => new SKPaint { IsAntialias = true });

    public BorderedPage Blank => blank;

    public BorderedPage Finished => finished;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<ColoringRegion> Regions => regions;

    /// <summary>Whether this region is the topmost one at a point of the page.</summary>
    public bool IsSeenAt(int region, SKPoint point)
    {
        for (var i = region; i < regions.Length; i++)
        {
            if ((regions[i].Bounds.Contains(point) && regions[i].Shape.Contains(point.X, point.Y)) != (i == region))
                return false;
        }

        return true;
    }

    /// <summary>Makes an empty canvas opaque wherever one of the chosen regions is the topmost.</summary>
    public void DrawMask(SKCanvas canvas, Predicate<int> isChosen)
    {
        var paint = s_maskPaint.Value!;
        var first = 0;
        while (first < regions.Length && !isChosen(first))
            first++;
        for (var i = first; i < regions.Length; i++)
        {
            paint.BlendMode = isChosen(i) ? SKBlendMode.SrcOver : SKBlendMode.DstOut;
            canvas.DrawPath(regions[i].Shape, paint);
        }
    }

    /// <summary>
    /// The middle and radius of about the largest circle within what is seen of a region. A hidden one has radius 0.
    /// </summary>
    public (SKPoint Center, float Radius) FindSpot(int region)
    {
        var bounds = regions[region].Bounds;
        var scale = Math.Min(1, SpotResolution / Math.Max(bounds.Width, bounds.Height));
        var (width, height) = ((int)(bounds.Width * scale) + 3, (int)(bounds.Height * scale) + 3);
        using var mask = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.ClipRect(bounds);
        DrawMask(canvas, i => i == region);

        var (corner, side) = LargestSquare(mask);
        var center = new SKPoint(bounds.Left + (corner.X - side / 2f) / scale, bounds.Top + (corner.Y - side / 2f) / scale);
        return (center, side / 2f / scale);
    }

    /// <summary>The lower right corner and the side of the largest opaque square.</summary>
    private static (SKPointI Corner, int Side) LargestSquare(SKBitmap mask)
    {
        var pixels = mask.GetPixelSpan();
        var (width, height, stride) = (mask.Width, mask.Height, mask.RowBytes);
        var sides = new int[height + 1, width + 1];
        var best = (Corner: SKPointI.Empty, Side: 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * stride + x] < byte.MaxValue)
                    continue;

                var side = sides[y + 1, x + 1] = 1 + Math.Min(sides[y, x], Math.Min(sides[y, x + 1], sides[y + 1, x]));
                if (side > best.Side)
                    best = (new SKPointI(x + 1, y + 1), side);
            }
        }

        return best;
    }
}
