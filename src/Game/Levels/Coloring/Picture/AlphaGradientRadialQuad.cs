using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// The wipe: a region's color spreads from the tap like a drop on wet paper, with a soft rim and a glint that runs ahead.
/// The rim is a few flat rings, which cost a fraction of a gradient. The region's colors are cut on another thread; the
/// wipe shows from the first frame after the tap in which they are there, and until then the region stays as it was.
/// </summary>
public sealed class AlphaGradientRadialQuad : IDisposable
{
    private const int Rings = 10;

    private static readonly SKColorFilter s_glint = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);

    private readonly Task<SKShader> _colors;
    private readonly long _cutInFrame;
    private readonly PagePixels _pixels;
    private readonly SKPoint _center;
    private readonly float _reach;
    private readonly float _rim;

    /// <summary>Made with the wipe, so that the frame in which the colors come makes no garbage.</summary>
    private readonly SKPaint _paint = new();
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

    private void DrawRing(SKCanvas canvas, float inner, float outer, float alpha)
    {
        if (outer <= 0)
            return;

        _paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        (_paint.IsStroke, _paint.StrokeWidth) = (inner > 0, outer - inner);
        canvas.DrawCircle(_center, inner > 0 ? (inner + outer) / 2 : outer, _paint);
    }
}
