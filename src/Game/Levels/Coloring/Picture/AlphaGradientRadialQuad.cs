using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// The wipe: a region's color spreads from the tap like a drop on wet paper, with a soft rim and a glint that runs ahead.
/// The rim is a few flat rings, which in memory cost a fraction of a gradient. A graphics card shades all that a ring's
/// loose outline holds, a large part of the disc for each ring of a large wipe, so there the same steps are one gradient
/// through which one disc, and one ring for the glint, are drawn. The region's colors are cut on another thread; the
/// wipe shows from the first frame after the tap in which they are there, and until then the region stays as it was.
/// </summary>
public sealed class AlphaGradientRadialQuad : IDisposable
{
    private const int Rings = 10;

    /// <summary>Where the rings step down from one to the next: at most two stops at each edge, and the first and last.</summary>
    private const int MostStops = 2 * (Rings + 1) + 2;


    private static readonly SKColorFilter s_glint = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    private readonly Task<SKShader> _colors;
    private readonly long _cutInFrame;
    private readonly PagePixels _pixels;
    private readonly SKPoint _center;
    private readonly float _reach;
    private readonly float _rim;

    /// <summary>Made with the wipe, so that the frame in which the colors come makes no garbage.</summary>
    private readonly SKPaint _paint = new();

    /// <summary>The gradient of the rings, as the card draws them: each stop's alpha and its distance from the middle.</summary>
    private readonly uint[] _stops = new uint[MostStops];
    private readonly float[] _positions = new float[MostStops];
    private bool _hasColors;

    /// <param name="colors">The finished region, which the wipe takes over, and then disposes of.</param>
    /// <param name="pixels">Where on the page the image lies.</param>
    /// <param name="origin">Where on the page the color starts.</param>
    public AlphaGradientRadialQuad(Task<SKShader> colors, PagePixels pixels, SKPoint origin)
    {
        (_colors, _cutInFrame, _pixels) = (colors, Time.FrameCount, pixels);
        var (width, height) = (Math.Max(1, pixels.Box.Width), Math.Max(1, pixels.Box.Height));
        _center = new SKPoint(origin.X * pixels.Scale - pixels.Box.Left, origin.Y * pixels.Scale - pixels.Box.Top);
        _reach = float.Hypot(Math.Max(_center.X, width - _center.X), Math.Max(_center.Y, height - _center.Y));
        _rim = Math.Min(_reach * 0.35f, 70 * pixels.Scale);
    }

    /// <summary>1 while the region is covered, 0 once it is all color.</summary>
    public float Slide { get; set; } = 1;

    public SKRect Area => _pixels.Area;

    public void Draw(in DrawContext context)
    {
        if (!_hasColors && !TryTakeColors())
            return;

        var canvas = context.Canvas;
        // A graphics card draws smooth rings in one go, but rough ones as paths, through the stencil, at many times the cost.
        _paint.IsAntialias = canvas.Context is not null;
        _pixels.ShowOn(context);
        canvas.ClipRect(SKRect.Create(_pixels.Box.Width, _pixels.Box.Height));

        var front = (1 - Slide) * (_reach + _rim);
        var step = _rim / Rings;
        if (canvas.Context is not null)
        {
            DrawOnCard(canvas, front, step);
            return;
        }

        DrawRing(canvas, 0, front - _rim + 1, 1);
        for (var ring = 0; ring < Rings; ring++)
            DrawRing(canvas, front - step * (ring + 1), front - step * ring, (ring + 1f) / (Rings + 1));

        _paint.ColorFilter = s_glint;
        DrawRing(canvas, front - step * 3, front, 0.3f * Slide);
        DrawRing(canvas, front - step * 2, front - step * 0.5f, 0.5f * Slide);
        _paint.ColorFilter = null;
    }

    public void Dispose()
    {
        _paint.Dispose();
        ColoringSheet.DisposeOnceMade(_colors);
    }

    /// <summary>Not in the frame of the tap, so that what a frame shows does not hang on how fast another thread is.</summary>
    private bool TryTakeColors()
    {
        if (Time.FrameCount == _cutInFrame || !_colors.IsCompletedSuccessfully)
            return false;

        _paint.Shader = _colors.Result;
        return _hasColors = true;
    }

    /// <summary>
    /// The very steps of the rings: the color within, each ring's alpha out to its edge, and the glint's two rings over
    /// the front one, as they add up where they overlap.
    /// </summary>
    private void DrawOnCard(SKCanvas canvas, float front, float step)
    {
        if (front <= 0)
            return;

        var colors = _colors.Result;
        var count = 0;
        var edge = front - _rim;
        for (var ring = Rings; ring >= 0; ring--, edge += step)
            count = AddEdge(count, edge, front, ring == Rings ? 1 : (ring + 1f) / (Rings + 1), ring / (Rings + 1f));
        PaintShaders.SetThroughRadialAlpha(
            _paint, colors, _center, front, _stops.AsSpan(0, count), _positions.AsSpan(0, count));
        (_paint.Color, _paint.IsStroke) = (SKColors.White, false);
        canvas.DrawCircle(_center, front, _paint);

        var (faint, bright) = (0.3f * Slide, 0.3f * Slide + 0.5f * Slide * (1 - 0.3f * Slide));
        count = AddEdge(0, front - 3 * step, front, 0, faint);
        count = AddEdge(count, front - 2 * step, front, faint, bright);
        count = AddEdge(count, front - 0.5f * step, front, bright, faint);
        count = AddStop(count, 1, faint);
        PaintShaders.SetThroughRadialAlpha(
            _paint, colors, _center, front, _stops.AsSpan(0, count), _positions.AsSpan(0, count));
        (_paint.ColorFilter, _paint.IsStroke, _paint.StrokeWidth) = (s_glint, true, 3 * step);
        canvas.DrawCircle(_center, front - 1.5f * step, _paint);
        _paint.ColorFilter = null;
        PaintShaders.Set(_paint, colors);
    }

    /// <summary>Steps from one alpha to another at a distance from the middle; within the middle, it starts with the outer.</summary>
    private int AddEdge(int count, float distance, float front, float inside, float outside)
    {
        if (distance <= 0)
            return count == 0 ? AddStop(0, 0, outside) : SetLast(count, outside);

        if (count == 0)
            count = AddStop(0, 0, inside);
        count = AddStop(count, distance / front, inside);
        return AddStop(count, distance / front, outside);
    }

    private static uint White(float alpha) => (uint)SKColors.White.WithAlpha((byte)MathF.Round(alpha * 255));

    private int SetLast(int count, float alpha)
    {
        _stops[count - 1] = White(alpha);
        return count;
    }

    private int AddStop(int count, float position, float alpha)
    {
        (_positions[count], _stops[count]) = (position, White(alpha));
        return count + 1;
    }

    private void DrawRing(SKCanvas canvas, float inner, float outer, float alpha)
    {
        if (outer <= 0)
            return;

        _paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        (_paint.IsStroke, _paint.StrokeWidth) = (inner > 0, outer - inner);
        canvas.DrawCircle(_center, inner > 0 ? (inner + outer) / 2 : outer, _paint);
    }
}
