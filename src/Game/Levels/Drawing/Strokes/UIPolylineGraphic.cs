using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>Draws a stroke as a thick line, optionally with a rim that keeps it visible on any picture.</summary>
public sealed class UIPolylineGraphic : Graphic
{
    /// <summary>In radians: a sharper corner is beveled, where a miter would shoot far past it.</summary>
    private const float MIN_MITER_JOIN = 0.2617994f;

    private static readonly SKPaint s_pen = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeMiter = 1 / MathF.Sin(MIN_MITER_JOIN / 2),
    };

    /// <summary>Room for several seconds of a finger's motion, so that a stroke grows without copying.</summary>
    private readonly List<Vector2> _points = new(512);

    /// <summary>Kept for the life of the line and refilled in place, so that a growing stroke makes no garbage.</summary>
    [NotCloned] private SKPathBuilder? _path;
    [NotCloned] private bool _isPathBuilt;
    private Vector2 _builtSize;

    /// <summary>Around the points, in draw space, and the rectangle that they were placed in then.</summary>
    private (SKRect Extent, Rect Of)? _extent;

    /// <summary>Raised each time the line's shape is about to be rebuilt.</summary>
    public event Action? OnPopulateCallback;

    public enum JoinType
    {
        Bevel,
        Miter,

        /// <summary>The line curves through the middles of its segments, which hides the steps of a mouse.</summary>
        Smooth,
    }

    /// <summary>Measured from the bottom left corner.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => _points;
        set
        {
            _points.Clear();
            _points.AddRange(value);
            DropPath();
            SetDirty();
        }
    }

    public float LineThickness { get; init; } = 2;

    public float RimThickness { get; init; }

    public Color RimColor { get; init; } = Color.White;

    /// <summary>Points are fractions of the rectangle instead of local units.</summary>
    public bool relativeSize { get; set; }

    /// <summary>Points are taken in pairs, as separate segments.</summary>
    public bool LineList { get; set; }

    public bool LineCaps { get; init; }

    public JoinType LineJoins { get; init; }

    public bool UseMargins { get; init; }

    /// <summary>Shrinks the drawing area, by half of it on each side.</summary>
    public Vector2 Margin { get; init; }

    protected override SKRect Bounds => _points.Count > 1 ? SKRect.Inflate(base.Bounds, Overhang, Overhang) : SKRect.Empty;

    /// <summary>Only around the points: a frame painted in several bands may cut through the rest of the rectangle.</summary>
    protected override SKRect UncutArea(Matrix3x2 toDevice) =>
        _points.Count > 1 ? SKRect.Inflate(Extent(), Overhang, Overhang) : SKRect.Empty;

    /// <summary>
    /// How far past the points the line may reach. The canvas frames a shape by the control points of the curves that
    /// draw it, and fills it a shade differently where a clip cuts that frame: a round end or corner is drawn with curves
    /// whose control points stand up to √2 of the half width out.
    /// </summary>
    private float Overhang =>
        (LineThickness / 2 + RimThickness) * (LineJoins is JoinType.Miter ? s_pen.StrokeMiter : MathF.Sqrt(2)) + 2;

    /// <summary>Lengthens the line, and has only its tip drawn again.</summary>
    public void AddPoint(Vector2 point)
    {
        _points.Add(point);
        DropPath();

        var tip = Place(point);
        var (min, max) = (tip, tip);
        for (var i = Math.Max(0, _points.Count - 3); i < _points.Count; i++)
            (min, max) = (Vector2.Min(min, Place(_points[i])), Vector2.Max(max, Place(_points[i])));
        SetDirty(SKRect.Inflate(new SKRect(min.X, min.Y, max.X, max.Y), Overhang, Overhang));
    }

    protected override void Draw(in DrawContext context)
    {
        if (_builtSize != context.Size)
            DropPath();
        _builtSize = context.Size;
        using var shape = SkiaShape.Of(BuildPath());

        s_pen.StrokeCap = LineCaps ? SKStrokeCap.Round : SKStrokeCap.Butt;
        s_pen.StrokeJoin = LineJoins switch
        {
            JoinType.Bevel => SKStrokeJoin.Bevel,
            JoinType.Miter => SKStrokeJoin.Miter,
            _ => SKStrokeJoin.Round,
        };
        if (RimThickness > 0)
            Stroke(context, shape, RimColor, LineThickness + 2 * RimThickness);
        Stroke(context, shape, Color, LineThickness);
    }

    protected override void OnTeardown()
    {
        _path?.Dispose();
        (_path, _isPathBuilt) = (null, false);
    }

    private static void Stroke(in DrawContext context, in SkiaShape shape, Color color, float width)
    {
        s_pen.Color = color.WithAlpha(context.Alpha).ToSkia();
        s_pen.StrokeWidth = width;
        shape.Draw(context.Canvas, s_pen);
    }

    private SKPathBuilder BuildPath()
    {
        var builder = _path ??= new SKPathBuilder();
        if (_isPathBuilt)
            return builder;

        OnPopulateCallback?.Invoke();
        builder.Reset();
        for (var i = 0; i < _points.Count; i++)
        {
            var point = Place(_points[i]);
            if (LineList ? i % 2 == 0 : i == 0)
                builder.MoveTo(point.ToSkia());
            else if (LineJoins is JoinType.Smooth && !LineList && i + 1 < _points.Count)
                builder.QuadTo(point.ToSkia(), ((point + Place(_points[i + 1])) / 2).ToSkia());
            else
                builder.LineTo(point.ToSkia());
        }

        _isPathBuilt = true;
        return builder;
    }

    private Vector2 Place(Vector2 point)
    {
        var margin = UseMargins ? Margin : Vector2.Zero;
        var scale = relativeSize ? Transform.Size - margin : Vector2.One;
        return ToDrawSpace(Transform.Rect.Min + margin / 2 + point * scale);
    }

    private void DropPath() => (_isPathBuilt, _extent) = (false, null);

    /// <summary>A curve through the middles of the segments stays within the points' extent too.</summary>
    private SKRect Extent()
    {
        if (_extent is { } known && known.Of == Transform.Rect)
            return known.Extent;

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in _points)
            (min, max) = (Vector2.Min(min, Place(point)), Vector2.Max(max, Place(point)));
        _extent = (new SKRect(min.X, min.Y, max.X, max.Y), Transform.Rect);
        return _extent.Value.Extent;
    }
}
