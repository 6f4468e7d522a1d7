using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// A box of a coloring picture as pixels. It can be made on any thread, and takes on color without redrawing the art.
/// What a region's color will take is cut on other threads, once the sheet is on the main thread: the region's own look
/// for its wipe, and what the sheet takes on when it is colored. Where the frames are drawn on a graphics card, the card
/// keeps a copy of the pixels, to which a region's color sends only its own box.
/// </summary>
public sealed class ColoringSheet : IDisposable
{
    /// <summary>Of the hatching, in page units between lines, and the share of that which a line takes.</summary>
    private const float HatchSpacing = 14, HatchWidth = 0.2f;

    private const float HatchAlpha = 0.24f;

    private static readonly ThreadLocal<SKPaint> s_inside = new(() => new SKPaint { BlendMode = SKBlendMode.SrcIn });

    private readonly ColoringArt _art;
    private readonly SKImage _finished;
    private readonly SurfaceImage _surface;
    private readonly bool[] _colored;
    private readonly Predicate<int> _isColored;

    /// <summary>What catching up will draw, cut ahead, for the regions colored then and the pixels that they change.</summary>
    private readonly List<(bool[] Colored, SKRectI Box, Task<SKImage> Pixels)> _ahead = [];

    /// <summary>The cuts under way, which read the finished pixels.</summary>
    private readonly List<Task> _cutting = [];

    private readonly SKPixmap _sent = new();

    /// <summary>The copy on the graphics card, and the box of it that lacks what the sheet shows.</summary>
    private CardPixels? _card;

    private SKRectI _unsent;
    private bool _isOffCard;

    /// <param name="marksUnfilled">Hatches the regions still to color, as a picture seen whole at rest has them.</param>
    public ColoringSheet(ColoringArt art, PagePixels pixels, bool[] colored, float bordersAlpha, bool marksUnfilled = false)
    {
        (_art, Pixels, BordersAlpha, MarksUnfilled) = (art, pixels, bordersAlpha, marksUnfilled);
        _isColored = i => _colored![i];
        using var finished = Rasterize(art.Finished);
        _finished = finished.Snapshot();

        var isFinished = !colored.Contains(false);
        _colored = isFinished ? [.. colored] : new bool[colored.Length];
        _surface = new SurfaceImage(isFinished ? Pixels.CreateSurface() : RasterizeBlank());
        if (isFinished)
            _surface.Canvas.DrawImage(_finished, 0, 0, SKSamplingOptions.Default);
        TryCatchUp(colored);
    }

    public PagePixels Pixels { get; }

    /// <summary>The borders are baked in, so that they cost a frame nothing.</summary>
    public float BordersAlpha { get; }

    /// <summary>So is the hatching of the regions still to color.</summary>
    public bool MarksUnfilled { get; }

    /// <summary>Colors what has been colored since. False if a region has lost its color, which takes a new sheet.</summary>
    public bool TryCatchUp(bool[] colored)
    {
        if (Changed(_colored, colored) is not { } changed)
            return false;

        colored.CopyTo(_colored, 0);
        if (changed.HasArea())
            Reveal(Pixels.Within(changed));
        return true;
    }

    /// <summary>
    /// Whether catching up with these colored regions takes no more than a copy of pixels cut ahead. If not, it has that
    /// cut on another thread, and the sheet will be ready a frame or so later.
    /// </summary>
    public bool IsReadyFor(bool[] colored)
    {
        if (Changed(_colored, colored) is not { } changed || !changed.HasArea())
            return true;

        var box = Pixels.Within(changed).Box;
        if (FindAhead(colored, box) is { } ahead)
            return _ahead[ahead].Pixels.IsCompleted;

        Forget(colored);
        CutAhead(_colored, colored);
        return false;
    }

    /// <summary>Whether the sheet shows these regions colored, and no others.</summary>
    public bool Shows(bool[] colored) => _colored.AsSpan().SequenceEqual(colored);

    /// <summary>
    /// Cuts on another thread what catching up will draw if it goes from one set of colored regions, by default those
    /// that the sheet shows now, to another, as when a region's wipe ends.
    /// </summary>
    public void CutAhead(bool[]? from, bool[] to)
    {
        if (Changed(from ?? _colored, to) is not { } changed || !changed.HasArea())
            return;

        var pixels = Pixels.Within(changed);
        if (FindAhead(to, pixels.Box) is not null)
            return;

        var colored = (bool[])to.Clone();
        _ahead.Add((colored, pixels.Box, Cut(() => CutFinished(pixels, i => colored[i]))));
    }

    /// <summary>
    /// Like <see cref="CutAhead"/> from what the sheet shows, for a sheet that is behind, as the coarse one under a sharp
    /// one that holds the screen: it catches up with all at once, so the cuts made for it before, each for fewer
    /// regions, are let go of rather than held until it does.
    /// </summary>
    public void CutAheadAtOnce(bool[] to)
    {
        if (Changed(_colored, to) is not { } changed || !changed.HasArea() || FindAhead(to, Pixels.Within(changed).Box) is not null)
            return;

        Forget(null);
        CutAhead(null, to);
    }

    /// <summary>
    /// The finished look of what is seen of one region, cut on another thread, as a shader of its pixels that samples them
    /// smoothly. The caller disposes of it.
    /// </summary>
    public (Task<SKShader> Colors, PagePixels Pixels) Cut(int region)
    {
        var pixels = Pixels.Within(_art.Regions[region].Bounds);
        return (Cut(() =>
        {
            using var colors = CutFinished(pixels, i => i == region);
            return colors.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, DrawContext.Smooth);
        }), pixels);
    }

    /// <summary>Disposes of what is made on another thread once it is there, unless its making has failed.</summary>
    public static void DisposeOnceMade<T>(Task<T> made) where T : IDisposable
    {
        if (made.IsCompletedSuccessfully)
            made.Result.Dispose();
        else
            made.ContinueWith(
                static made => made.Result.Dispose(), CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default);
    }

    /// <summary>
    /// Where the frames are drawn on a graphics card, sends it up to about so many of the pixels that its copy lacks, a
    /// band of rows at a time, so that a large new sheet can be sent over a few frames before it is shown. True once the
    /// card has them all, or where there is no card. On the main thread only.
    /// </summary>
    public bool Send(long pixels)
    {
        if (!HasCard() || _unsent.IsEmpty)
            return true;

        if (!_surface.ReadPixels(_sent))
        {
            DropCard();
            return true;
        }

        var rows = (int)Math.Clamp(pixels / Math.Max(1, _unsent.Width), 1, _unsent.Height);
        _card!.Write(_sent, new SKRectI(_unsent.Left, _unsent.Top, _unsent.Right, _unsent.Top + rows));
        _unsent = rows == _unsent.Height ? SKRectI.Empty : new SKRectI(_unsent.Left, _unsent.Top + rows, _unsent.Right, _unsent.Bottom);
        return _unsent.IsEmpty;
    }

    /// <summary>On a graphics card's canvas, from the copy there, which first takes what it lacks.</summary>
    public void Draw(in DrawContext context)
    {
        var sampling = Pixels.ShowOn(context) ? SKSamplingOptions.Default : DrawContext.Smooth;
        if (context.Canvas.Context is not null && HasCard())
        {
            Send(long.MaxValue);
            if (_card is not null)
            {
                context.Canvas.DrawImage(_card.Image, 0, 0, sampling, context.Plain);
                return;
            }
        }

        _surface.Draw(context.Canvas, 0, 0, sampling, context.Plain);
    }

    /// <summary>The finished pixels stay until the cuts under way have read them.</summary>
    public void Dispose()
    {
        DropCard();
        _sent.Dispose();
        _surface.Dispose();
        Forget(null);
        _cutting.RemoveAll(static cut => cut.IsCompleted);
        if (_cutting.Count == 0)
            _finished.Dispose();
        else
            Task.WhenAll(_cutting).ContinueWith(_ => _finished.Dispose(), TaskScheduler.Default);
    }

    /// <summary>Whether the card keeps a copy, which is asked for the first time that it may.</summary>
    private bool HasCard()
    {
        if (_card is null && !_isOffCard)
        {
            _card = Display.KeepOnCard(_surface.Size);
            (_isOffCard, _unsent) = (_card is null, SKRectI.Create(_surface.Size));
        }

        return _card is not null;
    }

    private void DropCard()
    {
        _card?.Dispose();
        (_card, _isOffCard) = (null, true);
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
    /// The picture with nothing colored. Seen whole, a cover's pale tint or gray passes for a shade of the art, where it lies
    /// among colored regions, as its lack of the details that the color brings is too fine to see: so it may be hatched
    /// with thin diagonal lines, which the color then covers.
    /// </summary>
    private SKSurface RasterizeBlank()
    {
        var surface = Rasterize(_art.Blank);
        if (!MarksUnfilled)
            return surface;

        var canvas = surface.Canvas;
        canvas.SaveLayer(null);
        Pixels.DrawPageOn(canvas);
        _art.DrawMask(canvas, static _ => true);
        var stripe = new SKPoint(HatchSpacing / MathF.Sqrt(2), HatchSpacing / MathF.Sqrt(2));
        var (line, gap) = (Theme.Ink.WithAlpha(HatchAlpha).ToSkia(), SKColors.Transparent);
        using var hatch = new SKPaint
        {
            BlendMode = SKBlendMode.SrcIn,
            Shader = SKShader.CreateLinearGradient(
                SKPoint.Empty, stripe, [line, line, gap, gap], [0, HatchWidth, HatchWidth, 1], SKShaderTileMode.Repeat),
        };
        canvas.DrawRect(LevelPage.Area, hatch);
        canvas.Restore();
        canvas.ResetMatrix();
        return surface;
    }

    /// <summary>
    /// Through the mask of all colored regions, not only the new ones: two masks that meet would leave a seam. It is drawn
    /// in a layer of the sheet itself, which costs no surface of its own each time a region is done.
    /// </summary>
    /// <remarks>
    /// Pixels cut ahead are that very layer: it is drawn in the pixels of its own box, and lands on the sheet unchanged. A
    /// cut that is not done yet is waited for, as it started long before and was meant for this.
    /// </remarks>
    private void Reveal(PagePixels pixels)
    {
        var canvas = _surface.Canvas;
        var box = SKRect.Create(
            pixels.Box.Left - Pixels.Box.Left, pixels.Box.Top - Pixels.Box.Top, pixels.Box.Width, pixels.Box.Height);
        var ahead = TakeAhead(pixels.Box);
        Forget(_colored);
        if (_card is not null)
        {
            var changed = SKRectI.Ceiling(box);
            _unsent = _unsent.IsEmpty ? changed : SKRectI.Union(_unsent, changed);
        }

        if (ahead is not null && (ahead.IsCompletedSuccessfully || HasMade(ahead)))
        {
            using var layer = ahead.Result;
            canvas.ResetMatrix();
            canvas.DrawImage(layer, box.Left, box.Top, SKSamplingOptions.Default, null);
            return;
        }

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

    /// <summary>The box of the regions that one set of colored regions has and another lacks; null if it lacks one the other has.</summary>
    private SKRect? Changed(bool[] from, bool[] to)
    {
        var changed = SKRect.Empty;
        for (var i = 0; i < to.Length; i++)
        {
            if (from[i] && !to[i])
                return null;
            if (from[i] != to[i])
                changed = changed.Including(_art.Regions[i].Bounds);
        }

        return changed;
    }

    private int? FindAhead(bool[] colored, SKRectI box)
    {
        for (var i = 0; i < _ahead.Count; i++)
        {
            if (_ahead[i].Box == box && _ahead[i].Colored.AsSpan().SequenceEqual(colored))
                return i;
        }

        return null;
    }

    /// <summary>The cut ahead for what the sheet shows now, in this box, which is then the caller's.</summary>
    private Task<SKImage>? TakeAhead(SKRectI box)
    {
        if (FindAhead(_colored, box) is not { } ahead)
            return null;

        var cut = _ahead[ahead].Pixels;
        _ahead.RemoveAt(ahead);
        return cut;
    }

    /// <summary>Waits for a cut; one that has failed is logged, and the sheet draws the pixels itself.</summary>
    private static bool HasMade(Task<SKImage> cut) => Log.Try(cut.Wait) && cut.IsCompletedSuccessfully;

    /// <summary>Lets go of the cuts ahead that lack some of these colored regions, which no catching up can use now.</summary>
    private void Forget(bool[]? colored)
    {
        for (var i = _ahead.Count - 1; i >= 0; i--)
        {
            if (colored is null || Changed(colored, _ahead[i].Colored) is null)
            {
                DisposeOnceMade(_ahead[i].Pixels);
                _ahead.RemoveAt(i);
            }
        }
    }

    private Task<T> Cut<T>(Func<T> cut)
    {
        var task = Jobs.Run(cut);
        _cutting.RemoveAll(static done => done.IsCompleted);
        _cutting.Add(task);
        return task;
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
