using SkiaSharp;

namespace Tamsolt.Project.Scratch;

/// <summary>The brush shader: darkens a mask by the alpha of its texture, once for each square of a stroke's mesh.</summary>
public sealed class BrushMaterial
{
    private const int IndicesPerStamp = 6;

    private static readonly Vector2 s_textureSize = new(128);
    private static readonly SKRect s_unitSquare = SKRect.Create(1, 1);
    private static readonly SKPaint s_erase = new() { BlendMode = SKBlendMode.DstOut };

    public Sprite? MainTexture { get; set; }

    /// <summary>Returns the box of mask pixels that were touched, which is empty for a stroke beside the mask.</summary>
    public SKRect Draw(Mesh mesh, MaskTexture mask)
    {
        var touched = SKRect.Empty;
        if (MainTexture is null)
            return touched;

        var texture = MainTexture.Raster(s_textureSize);
        var whole = SKRect.Create(mask.Size.Width, mask.Size.Height);
        var meshToPixels = new Matrix3x2(1, 0, 0, -1, whole.MidX, whole.MidY);
        for (var i = 0; i < mesh.Triangles.Count; i += IndicesPerStamp)
        {
            // A stamp is a square, so its first triangle places the whole texture.
            Matrix3x2.Invert(Spanned(mesh.Uvs, mesh.Triangles, i), out var uvToTriangle);
            var uvToPixels = uvToTriangle * Spanned(mesh.Vertices, mesh.Triangles, i) * meshToPixels;
            var box = SKRect.Intersect(s_unitSquare.Transformed(uvToPixels), whole);
            if (!box.HasArea())
                continue;

            mask.Draw(texture, uvToPixels, s_erase);
            touched = touched.Including(box);
        }

        return touched;
    }

    /// <summary>Takes (0, 0), (1, 0) and (0, 1) to the corners of a triangle.</summary>
    private static Matrix3x2 Spanned(List<Vector2> points, List<int> triangles, int first)
    {
        var origin = points[triangles[first]];
        var (x, y) = (points[triangles[first + 1]] - origin, points[triangles[first + 2]] - origin);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }
}
