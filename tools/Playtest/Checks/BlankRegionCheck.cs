using SkiaSharp;

namespace Tamsolt.Playtest;

/// <summary>
/// How a region looks while it is the last one left blank, at the window's first size: how far its blank look lies from
/// its colored look (the mean CIE76 distance of the pixels that change when it is done), and how many pixels change.
/// </summary>
public readonly record struct BlankLook(string Id, float Distance, int Pixels);

/// <summary>
/// A coloring picture has no hint, so each blank region must be plain to see once all else is colored: its blank look
/// far enough from its colored look not to pass for it, and, outside the epic pictures that are made to be zoomed into, big enough
/// to catch the eye at the first zoom.
/// </summary>
public sealed class BlankRegionCheck : IContentCheck
{
    /// <summary>Pixels to a unit of the page at 540x960, where the page is 500 pixels wide.</summary>
    public const float ScreenScale = 0.5f;

    /// <summary>In CIE76: nearer than this, a white or cream region's blank look reads as its color in shade.</summary>
    private const float LeastDistance = 15;

    /// <summary>At 540x960: about 32 pixels square. A smaller region is overlooked when all else is colored.</summary>
    private const int FewestPixels = 1000;

    /// <summary>A pixel nearer its colored look than this is taken for the same: the lines and their edges.</summary>
    private const float Unchanged = 2;

    public IEnumerable<string> FindFaults(Player player)
    {
        var assets = player.Runtime.Assets;
        var pictures = assets.List("levels", "svg").Select(path => (path, IsEpic: false))
            .Concat(assets.List("epic", "svg").Select(path => (path, IsEpic: true)));
        foreach (var (path, isEpic) in pictures)
        {
            if (assets.Create<BaseLevelItem>(path) is not ColoringLevelItem level)
                continue;

            foreach (var look in Measure(level.Picture.Art))
            {
                var region = $"{path}.svg: the region \"{look.Id}\"";
                if (look.Distance < LeastDistance)
                    yield return $"{region} looks colored while blank: its blank look lies {look.Distance:F1} from its colored look";
                if (!isEpic && look.Pixels < FewestPixels)
                    yield return $"{region} is overlooked while blank: it shows {look.Pixels} pixels at 540x960";
            }
        }
    }

    /// <summary>Each region's look while it alone is blank, in the order of the picture's regions.</summary>
    public static List<BlankLook> Measure(ColoringArt art)
    {
        var pixels = PagePixels.Of(LevelPage.Area, ScreenScale);
        var (blank, finished) = (Draw(art.Blank, pixels), Draw(art.Finished, pixels));
        using var mask = new SKBitmap(pixels.Box.Width, pixels.Box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(mask);

        var looks = new List<BlankLook>();
        foreach (var (index, region) in art.Regions.Index())
        {
            var box = pixels.Within(region.Bounds).Box;
            canvas.Clear();
            canvas.Save();
            canvas.ClipRect(box);
            pixels.DrawPageOn(canvas);
            art.DrawMask(canvas, i => i == index);
            canvas.Restore();

            var (sum, count) = (0.0, 0);
            var seen = mask.GetPixelSpan();
            for (var y = box.Top; y < box.Bottom; y++)
            {
                for (var x = box.Left; x < box.Right; x++)
                {
                    var at = y * pixels.Box.Width + x;
                    var distance = Color.Distance(blank[at], finished[at]);
                    if (seen[y * mask.RowBytes + x] >= 128 && distance >= Unchanged)
                        (sum, count) = (sum + distance, count + 1);
                }
            }

            looks.Add(new BlankLook(region.Id, count == 0 ? 0 : (float)(sum / count), count));
        }

        return looks;
    }

    private static (float L, float A, float B)[] Draw(BorderedPage page, PagePixels pixels)
    {
        using var bitmap = new SKBitmap(pixels.Box.Width, pixels.Box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        pixels.DrawPageOn(canvas);
        page.DrawArt(canvas, 1);
        return [.. bitmap.Pixels.Select(pixel => new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f).ToLab())];
    }
}
