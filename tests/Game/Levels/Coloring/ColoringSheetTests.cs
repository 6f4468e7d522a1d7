using SkiaSharp;

namespace Tamsolt.Tests;

/// <summary>What a region's color changes on a sheet is cut on other threads, and must land as if drawn on the spot.</summary>
public sealed class ColoringSheetTests : IDisposable
{
    /// <summary>A box off whole units of the page, at a scale off whole pixels.</summary>
    internal static readonly PagePixels s_pixels = PagePixels.Of(new SKRect(90.3f, 40.7f, 910, 930), 1.37f);

    private readonly Player _player = Player.AtLevel(Pictures.Level);

    private ColoringArt Art => _player.Picture.Picture.Art;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Steps of regions colored, each caught up with at once: cut ahead for just that step, for another that never came
    /// (the first region is the whole page, so that its pixels are those of the first two), for none, or left for the
    /// sheet to find out by itself, as one that has not been drawn for a while.
    /// </summary>
    [Fact]
    public void Colors_cut_ahead_land_on_the_sheet_as_colors_drawn_on_the_spot()
    {
        var count = Art.Regions.Count;
        bool[] colored = new bool[count], before;
        using var ahead = new ColoringSheet(Art, s_pixels, colored, bordersAlpha: 1);
        using var onTheSpot = new ColoringSheet(Art, s_pixels, colored, bordersAlpha: 1);
        (int[] Regions, string Ahead)[] steps =
        [
            ([0], "another"), ([1, 2], "just that"), ([3], "just that"), ([count - 1], "none"), ([4, 5], "found out"),
            ([6], "just that"),
        ];

        foreach (var (regions, how) in steps)
        {
            (before, colored) = (colored, (bool[])colored.Clone());
            foreach (var region in regions)
                colored[region] = true;
            switch (how)
            {
                case "just that":
                    ahead.CutAhead(before, colored);
                    break;
                case "another":
                    var other = (bool[])colored.Clone();
                    other[regions[0] + 1] = true;
                    ahead.CutAhead(before, other);
                    break;
                case "found out":
                    Assert.False(ahead.IsReadyFor(colored));
                    break;
            }

            Jobs.WaitForAll();
            Assert.True(ahead.IsReadyFor(colored) || how is "another" or "none");
            Assert.True(ahead.TryCatchUp(colored) && onTheSpot.TryCatchUp(colored));
            Assert.True(Pixels(ahead).SequenceEqual(Pixels(onTheSpot)), $"The sheets differ after {string.Join(", ", regions)}.");
        }

        Assert.NotEqual(Pixels(new ColoringSheet(Art, s_pixels, new bool[count], bordersAlpha: 1)), Pixels(ahead));
    }

    [Fact]
    public async Task What_is_cut_from_a_sheet_outlives_it()
    {
        var sheet = new ColoringSheet(Art, s_pixels, new bool[Art.Regions.Count], bordersAlpha: 1);
        var colored = new bool[Art.Regions.Count];
        colored[0] = true;
        sheet.CutAhead(new bool[colored.Length], colored);
        var (cut, pixels) = sheet.Cut(0);
        sheet.Dispose();

        using var colors = await cut;
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Box.Width, pixels.Box.Height));
        using var paint = new SKPaint { Shader = colors };
        surface.Canvas.DrawPaint(paint);
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha == byte.MaxValue);
    }

    internal static byte[] Pixels(ColoringSheet sheet)
    {
        var box = sheet.Pixels.Box;
        using var surface = SKSurface.Create(new SKImageInfo(box.Width, box.Height));
        var toDevice = new Matrix3x2(sheet.Pixels.Scale, 0, 0, sheet.Pixels.Scale, -box.Left, -box.Top);
        sheet.Draw(new DrawContext(surface.Canvas, Vector2.Zero, 1, sheet.Pixels.Scale, toDevice));
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
