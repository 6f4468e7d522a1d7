using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>A box of the page as whole pixels, at so many pixels to a unit.</summary>
public readonly record struct PagePixels(SKRectI Box, float Scale)
{
    public SKRect Area => new(Box.Left / Scale, Box.Top / Scale, Box.Right / Scale, Box.Bottom / Scale);

    public static PagePixels Of(SKRect area, float scale) =>
        new(SKRectI.Ceiling(area.Transformed(Matrix3x2.CreateScale(scale)), outwards: true), scale);

    /// <summary>The pixels of this box that an area of the page touches.</summary>
    public PagePixels Within(SKRect area) => this with { Box = SKRectI.Intersect(Box, Of(area, Scale).Box) };

    /// <summary>
    /// Whether these pixels hold all that an area of the page touches. Asked of <see cref="Area"/>, which is rounded back
    /// from whole pixels, a box made for the very same area could seem to fall short by a millionth.
    /// </summary>
    public bool Holds(SKRect area) => Box.Contains(Of(area, Scale).Box);

    /// <summary>These pixels and a few more, up to a width and height that are multiples of the step, around the same middle.</summary>
    public PagePixels Rounded(int step)
    {
        var (width, height) = ((Box.Width + step - 1) / step * step, (Box.Height + step - 1) / step * step);
        var (left, top) = (Box.Left - (width - Box.Width) / 2, Box.Top - (height - Box.Height) / 2);
        return this with { Box = SKRectI.Create(left, top, width, height) };
    }

    public bool HasScale(float scale) => Math.Abs(scale / Scale - 1) < 0.0005f;

    /// <summary>In the screen's own kind of pixels: a graphics card takes a new sheet in the sooner.</summary>
    public SKSurface CreateSurface() => SKSurface.Create(
        new SKImageInfo(Math.Max(1, Box.Width), Math.Max(1, Box.Height), Display.ImageColorType, SKAlphaType.Premul));

    /// <summary>Lets the canvas of such a surface be drawn on in the page's units.</summary>
    public void DrawPageOn(SKCanvas canvas) =>
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(Scale, Scale, -Box.Left, -Box.Top));

    /// <summary>
    /// Sets the canvas of a page-sized graphic to these pixels. At their own scale they land on whole pixels of the screen,
    /// which is sharper and several times faster; the result says whether they did.
    /// </summary>
    public bool ShowOn(in DrawContext context)
    {
        var page = context.ToDevice;
        var isExact = page.M12 == 0 && HasScale(page.M11) && HasScale(page.M22);
        var toDevice = isExact
            ? Matrix3x2.CreateTranslation(MathF.Floor(page.M31 + 0.5f), MathF.Floor(page.M32 + 0.5f))
            : Matrix3x2.CreateScale(1 / Scale) * page;
        context.Canvas.SetMatrix((Matrix3x2.CreateTranslation(Box.Left, Box.Top) * toDevice).ToSkia());
        return isExact;
    }
}
