using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// Shows a coloring picture at the cost of one image a frame, however many regions it has. A coarse sheet holds the whole
/// page; a sharp one holds what is on screen and a margin, and is made anew off the main thread when a zoom has settled
/// or a pan nears its edge. Both are made anew that way when the borders change. What a region's color changes on them is
/// cut on other threads from the tap on, and a sheet is taken on only once it is ready for what is colored by then.
/// </summary>
public sealed class ColoringPicture : Graphic
{
    private const float OverviewScale = 0.75f;
    private const double SettleTime = 0.08;

    /// <summary>In pixels around the screen: how much a sharp sheet holds, and how little of that may be left.</summary>
    private const float Margin = 220, LeastMargin = 110;

    /// <summary>
    /// A sharp sheet's size is rounded up to this many pixels, so that the next one, at about the same zoom, can take over
    /// the pixels that a graphics card kept for the last.
    /// </summary>
    private const int SheetStep = 256;

    /// <summary>Of a new sheet, sent to a graphics card in each frame before it is shown, which costs about a millisecond.</summary>
    private const long SentPerFrame = 1 << 20;

    private static readonly PagePixels s_overviewPixels = PagePixels.Of(LevelPage.Area, OverviewScale);

    private readonly bool[] _colored;

    /// <summary>The regions whose color is spreading, in the order in which their wipes will end.</summary>
    private readonly List<int> _spreading = [];

    private ColoringSheet _overview;
    private ColoringSheet? _detail;
    private Task<ColoringSheet>? _nextOverview;
    private Task<ColoringSheet>? _nextDetail;
    private float _scale;
    private double _scaleSince;

    public ColoringPicture(ColoringArt art)
    {
        (Art, _colored) = (art, new bool[art.Regions.Count]);
        _overview = NewOverview();
    }

    public ColoringArt Art { get; }

    /// <summary>Whether the line art lies over the picture. The screen follows within a few frames, a photo at once.</summary>
    public bool ShowsBorders { get; set; } = true;

    public float BordersAlpha { get; set; } = 1;

    /// <summary>Whether the regions still to color are hatched, to be seen as such in a picture seen whole.</summary>
    public bool MarksUnfilled { get; set; }

    private float ShownBordersAlpha => ShowsBorders ? BordersAlpha : 0;

    public void SetColored(int region, bool value)
    {
        _colored[region] = value;
        _spreading.Remove(region);
        SetDirty(Art.Regions[region].Bounds);
    }

    /// <summary>
    /// The spreading of a region's color from a point of the page. The sheets have what its end will change on them cut
    /// meanwhile.
    /// </summary>
    public AlphaGradientRadialQuad CreateWipe(int region, SKPoint origin)
    {
        var isSharpOnScreen = _detail is not null && _detail.Pixels.HasScale(_scale);
        var (colors, pixels) = (isSharpOnScreen ? _detail! : _overview).Cut(region);
        _spreading.Remove(region);
        _spreading.Add(region);
        CutAhead(_overview);
        if (_detail is not null)
            CutAhead(_detail);
        return new AlphaGradientRadialQuad(colors, pixels, origin);
    }

    public Vector2 PageToScreen(SKPoint point) => Transform.LocalToScreen(LevelPage.ToLevel(point));

    public SKPoint ScreenToPage(Vector2 screen) => ToDrawSpace(Transform.ScreenToLocal(screen)).ToSkia();

    protected override void OnLateFrame()
    {
        var scale = Transform.ScreenRect().Width / LevelPage.Size;
        if (Math.Abs(scale - _scale) > scale * 0.0002f)
            (_scale, _scaleSince) = (scale, Time.UnscaledElapsed);

        if (_nextOverview is { IsCompleted: true } && IsReady(_nextOverview) && IsSent(_nextOverview))
            TakeOverview(_nextOverview);
        if (_nextOverview is null && (_overview.BordersAlpha != ShownBordersAlpha || _overview.MarksUnfilled != MarksUnfilled))
            _nextOverview = Order(s_overviewPixels, ShownBordersAlpha, MarksUnfilled);

        if (_nextDetail is { IsCompleted: true } && IsReady(_nextDetail) && IsSent(_nextDetail))
            TakeDetail(_nextDetail);
        if (_nextDetail is null && Time.UnscaledElapsed - _scaleSince >= SettleTime && NeedsDetail())
        {
            var pixels = PagePixels.Of(AroundScreen(Margin), _scale).Rounded(SheetStep);
            _nextDetail = Order(pixels, _overview.BordersAlpha, _overview.MarksUnfilled);
        }
    }

    /// <summary>Its sheets are images, drawn upright but for a photo's, which draws the art itself at times.</summary>
    protected override SKRect UncutArea(Matrix3x2 toDevice) =>
        toDevice is { M12: 0, M21: 0 } && !IsForPhoto(toDevice) ? SKRect.Empty : Bounds;

    protected override void Draw(in DrawContext context)
    {
        if (IsForPhoto(context.ToDevice))
        {
            DrawForPhoto(context);
            return;
        }

        CatchUp();

        // Shrunk by much, the sharp sheet would flicker.
        var detail = _detail?.Pixels.Scale > 1.6f * _scale && _scale < 1.5f * OverviewScale ? null : _detail;
        if (detail is null || !detail.Pixels.Holds(AroundScreen(0)))
            DrawOverview(context, except: detail?.Pixels.Area ?? SKRect.Empty);
        detail?.Draw(context);
    }

    /// <summary>A sheet still in the making or on its way to the card goes too, with the card's copy that it may hold.</summary>
    protected override void OnTeardown()
    {
        _overview.Dispose();
        _detail?.Dispose();
        if (_nextOverview is not null)
            ColoringSheet.DisposeOnceMade(_nextOverview);
        if (_nextDetail is not null)
            ColoringSheet.DisposeOnceMade(_nextDetail);
        (_detail, _nextOverview, _nextDetail) = (null, null, null);
    }

    private bool IsForPhoto(Matrix3x2 toDevice) => Math.Abs(toDevice.M11 - _scale) > _scale * 0.01f && _scale > 0;

    private ColoringSheet NewOverview() => new(Art, s_overviewPixels, _colored, ShownBordersAlpha, MarksUnfilled);

    /// <summary>What the screen and so many pixels around it show of the page.</summary>
    private SKRect AroundScreen(float margin)
    {
        var topLeft = ScreenToPage(new Vector2(-margin, Display.Size.Y + margin));
        var bottomRight = ScreenToPage(new Vector2(Display.Size.X + margin, -margin));
        return SKRect.Intersect(
            new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y), SKRect.Inflate(LevelPage.Area, -1, -1));
    }

    private bool NeedsDetail() => AroundScreen(LeastMargin) is var needed && needed.HasArea()
        && (_detail is null || !_detail.Pixels.HasScale(_scale) || !_detail.Pixels.Holds(needed));

    private Task<ColoringSheet> Order(PagePixels pixels, float bordersAlpha, bool marksUnfilled)
    {
        var colored = (bool[])_colored.Clone();
        return Jobs.Run(() => new ColoringSheet(Art, pixels, colored, bordersAlpha, marksUnfilled));
    }

    /// <summary>
    /// Whether a sheet made with the regions colored then is ready for those colored now. If so it catches up with them
    /// at once; one on which a region has lost its color is let go of when it is first drawn.
    /// </summary>
    private bool IsReady(Task<ColoringSheet> made)
    {
        if (!made.IsCompletedSuccessfully)
            return true;
        if (!made.Result.IsReadyFor(_colored))
            return false;

        made.Result.TryCatchUp(_colored);
        return true;
    }

    /// <summary>Whether a new sheet is all on the graphics card, if there is one, which it is sent to a part a frame.</summary>
    private static bool IsSent(Task<ColoringSheet> made) => !made.IsCompletedSuccessfully || made.Result.Send(SentPerFrame);

    /// <summary>
    /// What the end of each wipe under way will change on a sheet, which catches up at each. One that is behind already,
    /// as the coarse sheet under a sharp one that holds the screen, catches up with all of them at once when next drawn.
    /// </summary>
    private void CutAhead(ColoringSheet sheet)
    {
        if (!sheet.Shows(_colored))
        {
            var all = (bool[])_colored.Clone();
            foreach (var region in _spreading)
                all[region] = true;
            sheet.CutAheadAtOnce(all);
            return;
        }

        var from = _colored;
        foreach (var region in _spreading)
        {
            var to = (bool[])from.Clone();
            to[region] = true;
            sheet.CutAhead(from, to);
            from = to;
        }
    }

    private void TakeOverview(Task<ColoringSheet> made)
    {
        _nextOverview = null;
        (var previous, _overview) = (_overview, made.Result);
        previous.Dispose();
        CutAhead(_overview);
        SetDirty();
    }

    private void TakeDetail(Task<ColoringSheet> made)
    {
        _detail?.Dispose();
        (_detail, _nextDetail) = (null, null);
        _detail = made.Result;
        CutAhead(_detail);
        SetDirty();
    }

    private void CatchUp()
    {
        if (_detail is null || (_detail.BordersAlpha == _overview.BordersAlpha
                                && _detail.MarksUnfilled == _overview.MarksUnfilled && _detail.TryCatchUp(_colored)))
            return;

        _detail.Dispose();
        _detail = null;
    }

    private void DrawOverview(in DrawContext context, SKRect except)
    {
        if (!_overview.TryCatchUp(_colored))
        {
            _overview.Dispose();
            _overview = NewOverview();
        }

        context.Canvas.Save();
        if (except.HasArea())
            context.Canvas.ClipRect(SKRect.Inflate(except, -1 / _scale, -1 / _scale), SKClipOperation.Difference);
        _overview.Draw(context);
        context.Canvas.Restore();
    }

    /// <summary>A camera that takes a picture at a scale of its own gets a sheet of its own, unless all is colored.</summary>
    private void DrawForPhoto(in DrawContext context)
    {
        if (context.Alpha >= 1 && !_colored.Contains(false))
        {
            context.Canvas.ClipRect(LevelPage.Area);
            Art.Finished.DrawArt(context.Canvas, ShownBordersAlpha);
            return;
        }

        var seen = SKRect.Intersect(context.Canvas.LocalClipBounds, LevelPage.Area);
        using var sheet = new ColoringSheet(Art, PagePixels.Of(seen, context.ToDevice.M11), _colored, ShownBordersAlpha);
        sheet.Draw(context);
    }
}
