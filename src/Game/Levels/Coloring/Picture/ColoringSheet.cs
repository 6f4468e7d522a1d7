using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// A box of a coloring picture as pixels. It can be made on any thread, and takes on color without redrawing the art.
/// </summary>
public sealed class ColoringSheet : IDisposable
{
    private static readonly ThreadLocal<SKPaint> s_inside = new(() => new SKPaint { BlendMode = SKBlendMode.SrcIn });

    private readonly ColoringArt _art;
    private readonly SKImage _finished;
    private readonly SurfaceImage _surface;
    private readonly bool[] _colored;
    private readonly Predicate<int> _isColored;

    public ColoringSheet(ColoringArt art, PagePixels pixels, bool[] colored, float bordersAlpha)
    {
        (_art, Pixels, BordersAlpha) = (art, pixels, bordersAlpha);
        _isColored = i => _colored![i];
        using var finished = Rasterize(art.Finished);
        _finished = finished.Snapshot();

        var isFinished = !colored.Contains(false);
        _colored = isFinished ? [.. colored] : new bool[colored.Length];
        _surface = new SurfaceImage(isFinished ? Pixels.CreateSurface() : Rasterize(art.Blank));
        if (isFinished)
            _surface.Canvas.DrawImage(_finished, 0, 0, SKSamplingOptions.Default);
        TryCatchUp(colored);
    }

    public PagePixels Pixels { get; }

    /// <summary>The borders are baked in, so that they cost a frame nothing.</summary>
    public float BordersAlpha { get; }

    /// <summary>Colors what has been colored since. False if a region has lost its color, which takes a new sheet.</summary>
    public bool TryCatchUp(bool[] colored)
    {
        var changed = SKRect.Empty;
        for (var i = 0; i < colored.Length; i++)
        {
            if (_colored[i] && !colored[i])
                return false;
            if (_colored[i] != colored[i])
                changed = changed.Including(_art.Regions[i].Bounds);
        }

        colored.CopyTo(_colored, 0);
        if (changed.HasArea())
            Reveal(Pixels.Within(changed));
        return true;
    }

    /// <summary>The finished look of what is seen of one region. The caller disposes of the image.</summary>
    public (SKImage Image, PagePixels Pixels) Cut(int region)
    {
        var pixels = Pixels.Within(_art.Regions[region].Bounds);
        return (CutFinished(pixels, i => i == region), pixels);
    }

    public void Draw(in DrawContext context)
    {
        var sampling = Pixels.ShowOn(context) ? SKSamplingOptions.Default : DrawContext.Smooth;
        _surface.Draw(context.Canvas, 0, 0, sampling, context.Plain);
    }

    public void Dispose()
    {
        _surface.Dispose();
        _finished.Dispose();
    }

    private SKSurface Rasterize(BorderedPage page)
    {
        var surface = Pixels.CreateSurface();
        Pixels.DrawPageOn(surface.Canvas);
        page.DrawArt(surface.Canvas, BordersAlpha);
        surface.Canvas.ResetMatrix();
        return surface;
    }

    /// <summary>
    /// Through the mask of all colored regions, not only the new ones: two masks that meet would leave a seam. It is drawn
    /// in a layer of the sheet itself, which costs no surface of its own each time a region is done.
    /// </summary>
    private void Reveal(PagePixels pixels)
    {
        var canvas = _surface.Canvas;
        var box = SKRect.Create(
            pixels.Box.Left - Pixels.Box.Left, pixels.Box.Top - Pixels.Box.Top, pixels.Box.Width, pixels.Box.Height);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(box);
        canvas.SaveLayer(box, null);
        Pixels.DrawPageOn(canvas);
        _art.DrawMask(canvas, _isColored);
        canvas.ResetMatrix();
        canvas.DrawImage(_finished, 0, 0, SKSamplingOptions.Default, s_inside.Value!);
        canvas.Restore();
        canvas.Restore();
    }

    private SKImage CutFinished(PagePixels pixels, Predicate<int> isChosen)
    {
        using var surface = pixels.CreateSurface();
        using var inside = new SKPaint { BlendMode = SKBlendMode.SrcIn };
        var canvas = surface.Canvas;
        pixels.DrawPageOn(canvas);
        _art.DrawMask(canvas, isChosen);
        canvas.ResetMatrix();
        canvas.DrawImage(
            _finished, Pixels.Box.Left - pixels.Box.Left, Pixels.Box.Top - pixels.Box.Top, SKSamplingOptions.Default, inside);
        return surface.Snapshot();
    }
}
