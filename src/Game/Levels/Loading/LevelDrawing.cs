/*
 * Parses the SVG text that LevelDocument.Draw has put together, then serves it as a recorded
 * picture or as lists of shapes. The first call of ShapesOf walks the whole scene once and sorts
 * the shapes by piece; later calls only look them up. The ids that Draw writes are the link
 * between a shape and the index of its piece.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tamsolt.Project.Levels;

/// <summary>Some pieces of a level, as the SVG library has understood them. What it hands out outlives it.</summary>
public sealed class LevelDrawing : IDisposable
{
    private readonly SKSvg _svg = new();
    /// <summary>
    /// Null until the shapes are first asked for. The keys are ids without the serial, such as
    /// _cut0.
    /// </summary>
    private Dictionary<string, List<LevelShape>>? _shapes;

    internal LevelDrawing(string text) => _svg.FromSvg(text);

    /// <summary>A sprite of one box of the page.</summary>
    public Sprite Record(SKRect box) =>
        Sprite.Record(new Vector2(box.Width, box.Height), canvas => canvas.DrawPicture(_svg.Picture, -box.Left, -box.Top));

    public List<LevelShape> ShapesOf(int piece)
    {
        if (_shapes is null && _svg.RetainedSceneGraph is { } scene)
        {
            _shapes = [];
            Collect(scene.Root, null, "");
        }

        // A piece that draws nothing has no entry and gives an empty list.
        return _shapes?.GetValueOrDefault(IdOf(piece)) ?? [];
    }

    public void Dispose() => _svg.Dispose();

    /// <summary>A piece may be several elements, and the SVG library renames those that share an id.</summary>
    internal static string IdOf(int piece, int serial) => $"{IdOf(piece)}-{serial}";

    private static string IdOf(int piece) => $"_cut{piece}";

    /// <summary>
    /// Shaders are tested before the plain color. A gradient becomes the halfway point of its first
    /// and last colors, whatever lies between: reds of 0.2 and 0.8 give 0.5.
    /// </summary>
    private static Color? ColorOf(ShimSkiaSharp.SKPaint? paint) => paint switch
    {
        null => null,
        { Shader: ShimSkiaSharp.LinearGradientShader { Colors: [var first, .., var last] } } => Between(first, last),
        { Shader: ShimSkiaSharp.RadialGradientShader { Colors: [var first, .., var last] } } => Between(first, last),
        { Shader: ShimSkiaSharp.ColorShader flat } => Between(flat.Color, flat.Color),
        { Color: { } flat } => Between(flat, flat),
        _ => Color.White,
    };

    private static Color Between(ShimSkiaSharp.SKColorF a, ShimSkiaSharp.SKColorF b) =>
        Color.Lerp(new Color(a.Red, a.Green, a.Blue), new Color(b.Red, b.Green, b.Blue), 0.5f);

    /// <summary>
    /// A miter can stick out beyond half the width, so it counts as two widths. Under a scale of 2,
    /// a stroke of 3 reaches 12 with miters and 3 without. The more stretched axis decides.
    /// </summary>
    private static float ReachOf(ShimSkiaSharp.SKPaint? stroke, SKMatrix matrix) => stroke is null ? 0
        : stroke.StrokeWidth * (stroke.StrokeJoin == ShimSkiaSharp.SKStrokeJoin.Miter ? 2 : 0.5f)
            * Math.Max(matrix.MapVector(1, 0).Length, matrix.MapVector(0, 1).Length);

    private void Collect(SvgSceneNode node, SKPath? clip, string piece)
    {
        if (node.IsDisplayNone)
            return;

        var matrix = _svg.SkiaModel.ToSKMatrix(node.TotalTransform);
        // The clip is brought into page coordinates before it is cut with the outer one, which is
        // already there. Shapes below share the resulting instance.
        if (_svg.SkiaModel.ToSKPath(node.ClipPath) is { } ownClip)
        {
            ownClip.Transform(matrix);
            clip = clip?.Op(ownClip, SKPathOp.Intersect) ?? ownClip;
        }

        // The first id met on the way down holds for the whole subtree, so ids inside copied
        // definitions don't take shapes away from their piece.
        piece = piece.Length == 0 ? node.ElementId?.Split('-')[0] ?? "" : piece;
        if (node is { HitTestPath: { } geometry, Children.Count: 0 })
        {
            var path = _svg.SkiaModel.ToSKPath(geometry);
            path.Transform(matrix);
            _shapes!.TryAdd(piece, []);
            _shapes[piece].Add(new LevelShape(path, clip, ColorOf(node.Fill), ReachOf(node.Stroke, matrix)));
        }

        foreach (var child in node.Children)
            Collect(child, clip, piece);
    }
}
