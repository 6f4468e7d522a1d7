using SkiaSharp;

namespace Tamsolt.Project.Scratch;

/// <summary>
/// The brush shader: darkens a mask by the alpha of its texture, once for each square of a stroke's mesh. It is a loop of
/// our own because most of a stamp falls on what the last one cleared, which Skia would blend all over again.
/// </summary>
public sealed class BrushMaterial
{
    private const int IndicesPerStamp = 6;
    private const int TextureSide = 256;

    /// <summary>Texture coordinates are stepped in fixed point, with this many bits of fraction.</summary>
    private const int FractionBits = 16;

    private const int TextureSpan = TextureSide << FractionBits;

    private byte[]? _alpha;

    public Sprite? MainTexture
    {
        get;
        set
        {
            if (field != value)
                (field, _alpha) = (value, value?.ReadAlpha(new SKSizeI(TextureSide, TextureSide)));
        }
    }

    /// <summary>Returns the box of mask pixels that changed, which may be empty.</summary>
    public SKRect Draw(Mesh mesh, MaskTexture mask)
    {
        var changed = SKRect.Empty;
        var meshToPixels = new Matrix3x2(1, 0, 0, -1, mask.Size.Width / 2f, mask.Size.Height / 2f);
        for (var i = 0; _alpha is not null && i < mesh.Triangles.Count; i += IndicesPerStamp)
        {
            // A stamp is a square, so its first triangle places the whole texture.
            Matrix3x2.Invert(Spanned(mesh.Uvs, mesh.Triangles, i), out var uvToTriangle);
            var uvToPixels = uvToTriangle * Spanned(mesh.Vertices, mesh.Triangles, i) * meshToPixels;
            changed = changed.Including(Stamp(_alpha, mask, uvToPixels));
        }

        mask.MarkChanged(changed);
        return changed;
    }

    /// <summary>Takes (0, 0), (1, 0) and (0, 1) to the corners of a triangle.</summary>
    private static Matrix3x2 Spanned(List<Vector2> points, List<int> triangles, int first)
    {
        var origin = points[triangles[first]];
        var (x, y) = (points[triangles[first + 1]] - origin, points[triangles[first + 2]] - origin);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    private static SKRect Stamp(byte[] alpha, MaskTexture mask, Matrix3x2 uvToPixels)
    {
        var box = SKRectI.Ceiling(SKRect.Create(1, 1).Transformed(uvToPixels), outwards: true);
        box.Intersect(SKRectI.Create(mask.Size));
        var changed = SKRect.Empty;
        if (!Matrix3x2.Invert(uvToPixels, out var toTexture))
            return changed;

        toTexture *= Matrix3x2.CreateScale(TextureSpan);
        var step = new Vector2(toTexture.M11, toTexture.M12);
        var pixels = mask.Pixels;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var start = Vector2.Transform(new Vector2(box.Left + 0.5f, y + 0.5f), toTexture);
            var (from, to) = StampRow(alpha, pixels.Slice(y * mask.Size.Width + box.Left, box.Width), start, step);
            changed = changed.Including(new SKRect(box.Left + from, y, box.Left + to, y + 1));
        }

        return changed;
    }

    /// <summary>Returns the stretch of the row that changed.</summary>
    private static (int From, int To) StampRow(byte[] alpha, Span<byte> row, Vector2 start, Vector2 step)
    {
        var (startU, startV, stepU, stepV) = ((int)start.X, (int)start.Y, (int)step.X, (int)step.Y);
        var (from, to) = (row.Length, 0);
        for (var x = 0; x < row.Length && row[x..].IndexOfAnyExcept(MaskTexture.Black) is >= 0 and var cleared;)
        {
            for (x += cleared; x < row.Length && row[x] != MaskTexture.Black; x++)
            {
                var (u, v) = (startU + stepU * x, startV + stepV * x);
                var isInside = (uint)(u | v) < TextureSpan;
                var ink = isInside ? alpha[(v >> FractionBits) * TextureSide + (u >> FractionBits)] : 0;
                if (ink == 0)
                    continue;

                row[x] = (byte)(row[x] * (byte.MaxValue - ink) >> 8);
                (from, to) = (Math.Min(from, x), x + 1);
            }
        }

        return (from, to);
    }
}
