/*
 * Checks two ways of drawing an image through a DrawContext: straight from a surface, and turned
 * with a transparent rim. Draw gives each variant a fresh white target under the same matrix and
 * returns its pixels, so variants can be compared as arrays. The surface must match its snapshot
 * exactly. The rimmed image only has to come close to what antialiasing gives, which Blended and
 * Difference measure.
 */
using SkiaSharp;

namespace Tamsolt.Tests;

public sealed class DrawContextTests
{
    /// <summary>
    /// Scale x and y, then offset x and y: a fractional offset, none at all, an uneven enlargement
    /// and a reduction. In the first, the destination's corner (5, 3) lands at (15.3, 23.6).
    /// </summary>
    public static TheoryData<float, float, float, float> Placements => new()
    {
        { 1, 1, 10.3f, 20.6f },
        { 1, 1, 0, 0 },
        { 2.5f, 1.5f, 3.2f, 7 },
        { 0.4f, 0.4f, 40, 1 },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_surface_lands_where_and_as_its_snapshot_would(float scaleX, float scaleY, float x, float y)
    {
        using var art = new SurfaceImage(new SKImageInfo(30, 20));
        using (var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true })
        {
            art.Canvas.Clear(SKColors.Teal);
            art.Canvas.DrawCircle(12, 9, 7, paint);
        }

        using var pixels = Bitmap(art);
        using var image = SKImage.FromBitmap(pixels);
        using var plain = new SKPaint();
        // The matrices apply from left to right: the scale comes first, so the offset is in device
        // pixels and is not scaled.
        var toDevice = Matrix3x2.CreateScale(scaleX, scaleY) * Matrix3x2.CreateTranslation(x, y);
        var destination = SKRect.Create(5, 3, 30, 20);
        var fromImage = Draw(toDevice, context => context.Blit(image, destination, plain));
        var fromSurface = Draw(toDevice, context => context.Blit(art, new SKSizeI(30, 20), destination, plain));

        Assert.Equal(fromImage, fromSurface);
        // Two empty pictures would be equal as well, so the circle has to be found in the result.
        Assert.Contains(SKColors.Coral, fromSurface);
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(-25, 0.85f)]
    [InlineData(45, 1.1f)]
    /// <summary>A raster is made at the size that it is shown, give or take a bounce.</summary>
    public void A_turned_image_has_smooth_edges_that_its_clear_rim_makes(float degrees, float scale)
    {
        using var card = new SKBitmap(30, 20);
        card.Erase(SKColors.Coral);
        using var image = SKImage.FromBitmap(card);
        using var rimmed = Rimmed(image);
        // Turning happens around the origin. The shift comes last and brings the turned card back
        // inside the 120 by 80 target.
        var toDevice = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(60, 25);
        var destination = SKRect.Create(5, 3, 30, 20);

        using var smoothed = new SKPaint { IsAntialias = true };
        using var plain = new SKPaint();
        // Three versions of the same card: edges smoothed by antialiasing as the model, the same
        // without it, and the rimmed image with a plain paint, whose edges can be smoothed only by
        // its rim.
        var byCoverage = Draw(toDevice, context => context.Canvas.DrawImage(image, destination, DrawContext.Smooth, smoothed));
        var jagged = Draw(toDevice, context => context.Canvas.DrawImage(image, destination, DrawContext.Smooth, plain));
        var byRim = Draw(toDevice, context => context.BlitTurned(rimmed, destination, plain));

        // The edge is blended all along, as by coverage; a jagged one has no blend, and it is further from the smooth one.
        Assert.Equal(0, Blended(jagged));
        // Filtering a rim and computing coverage do not blend the same pixels, so the count may
        // range from 0.6 to 2 times the model's.
        Assert.InRange(Blended(byRim), 0.6 * Blended(byCoverage), 2 * Blended(byCoverage));
        Assert.InRange(Difference(byRim, byCoverage), 0, Difference(jagged, byCoverage));
    }

    /// <summary>
    /// Works because the card is of one color on white: any third color must be a mix at the edge.
    /// </summary>
    private static int Blended(SKColor[] pixels) => pixels.Count(pixel => pixel != SKColors.White && pixel != SKColors.Coral);

    /// <summary>
    /// Adds one transparent pixel on each side, so 30 by 20 becomes 32 by 22. Sampling at the
    /// card's edge then fades into the rim.
    /// </summary>
    private static SKImage Rimmed(SKImage image)
    {
        using var surface = SKSurface.Create(new SKImageInfo(image.Width + 2, image.Height + 2));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(image, 1, 1, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    /// <summary>
    /// Alpha is left out, since the targets start opaque white. Both arrays must come from targets
    /// of equal size, because Zip stops at the shorter.
    /// </summary>
    private static double Difference(SKColor[] a, SKColor[] b) => a.Zip(b).Sum(pair =>
        Math.Abs(pair.First.Red - pair.Second.Red) + Math.Abs(pair.First.Green - pair.Second.Green)
        + Math.Abs(pair.First.Blue - pair.Second.Blue));

    private static SKBitmap Bitmap(SurfaceImage art)
    {
        // The size is that of the art in the test above. The caller disposes the bitmap.
        var bitmap = new SKBitmap(30, 20);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        art.Draw(canvas, 0, 0, SKSamplingOptions.Default, null);
        return bitmap;
    }

    private static SKColor[] Draw(Matrix3x2 toDevice, Action<DrawContext> blit)
    {
        using var target = SKSurface.Create(new SKImageInfo(120, 80));
        target.Canvas.Clear(SKColors.White);
        // The canvas carries the same matrix that the context is told of, so blits may work in
        // local or in device coordinates.
        target.Canvas.SetMatrix(toDevice.ToSkia());
        blit(new DrawContext(target.Canvas, new Vector2(40, 30), 1, 1, toDevice));
        // A blit may change the matrix while it draws, but has to put it back, or whatever is
        // drawn next would land elsewhere.
        Assert.Equal(toDevice.ToSkia(), target.Canvas.TotalMatrix);
        using var snapshot = target.Snapshot();
        using var bitmap = SKBitmap.FromImage(snapshot);
        // The colors are a copy, so they outlive the bitmap that is disposed here.
        return bitmap.Pixels;
    }
}
