using SkiaSharp;

namespace Tamsolt.Project.Scratch;

/// <summary>
/// The cover shader: draws the sprite where the mask is white, and leaves it out where the mask is black. It keeps the
/// masked sprite, and redoes only the part under which the mask has changed.
/// </summary>
public sealed class ScratchMaterial : Material
{
    private static readonly SKPaint s_copy = new() { BlendMode = SKBlendMode.Src };

    private readonly Dictionary<string, object> propertyBlock = [];
    private readonly SKPixmap _pixmap = new();

    /// <summary>
    /// The masked sprite. Each change shows through a new snapshot of it, which a graphics card, knowing an image by its
    /// identity, takes up again, and which costs neither a copy of the pixels nor a managed image.
    /// </summary>
    private SurfaceImage? _masked;
    private SKImage? _source;

    /// <param name="id">One of <see cref="PropertyIds"/>.</param>
    public void Set(string id, object value)
    {
        propertyBlock[id] = value;
        _source = null;
        NotifyChanged();
    }

    public override void Draw(in DrawContext context, SKImage sprite, SKRect destination, SKPaint paint)
    {
        if (propertyBlock.GetValueOrDefault(PropertyIds.Mask) is not MaskTexture { Uniform: not MaskTexture.White } mask)
            context.Blit(sprite, destination, paint);
        else if (mask.Uniform != MaskTexture.Black)
        {
            Mask(sprite, mask, MaskOnSprite(sprite, destination, context.Area));
            context.Blit(_masked!, new SKSizeI(sprite.Width, sprite.Height), destination, paint);
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        _masked?.Dispose();
        _pixmap.Dispose();
    }

    /// <summary>The rectangle that the mask spans, in the sprite's pixels.</summary>
    private SKRect MaskOnSprite(SKImage sprite, SKRect destination, SKRect drawSpace) =>
        (propertyBlock.GetValueOrDefault(PropertyIds.Rect) as SKRect? ?? drawSpace).Transformed(
            Matrix3x2.CreateTranslation(-destination.Left, -destination.Top)
            * Matrix3x2.CreateScale(sprite.Width / destination.Width, sprite.Height / destination.Height));

    private void Mask(SKImage sprite, MaskTexture mask, SKRect span)
    {
        var toSprite = mask.StretchedOver(span);
        var changed = mask.TakeChangedArea();
        if (_source == sprite && !changed.HasArea())
            return;

        var area = SKRectI.Create(sprite.Width, sprite.Height);
        if (_source == sprite)
            area.Intersect(SKRectI.Ceiling(SKRect.Inflate(changed, 1, 1).Transformed(toSprite), outwards: true));
        else
            Adopt(sprite);

        var masked = _masked!;
        masked.Canvas.DrawImage(sprite, area, area, SKSamplingOptions.Default, s_copy);
        masked.PeekPixels(_pixmap);
        Multiply(_pixmap.GetPixelSpan<uint>(), sprite.Width, area, mask, toSprite);
    }

    private void Adopt(SKImage sprite)
    {
        _masked?.Dispose();
        var info = new SKImageInfo(sprite.Width, sprite.Height);
        (_source, _masked) = (sprite, new SurfaceImage(SKSurface.Create(info, info.RowBytes)));
    }

    /// <summary>Fades each pixel of the area by the mean of the four mask pixels around its middle.</summary>
    private static void Multiply(Span<uint> pixels, int width, SKRectI area, MaskTexture mask, Matrix3x2 toSprite)
    {
        Matrix3x2.Invert(toSprite, out var toMask);
        var (maskWidth, maskHeight) = (mask.Size.Width, mask.Size.Height);
        var first = Vector2.Transform(new Vector2(area.Left + 0.5f, area.Top + 0.5f), toMask) - new Vector2(0.5f);
        var covered = mask.Pixels;
        for (var y = 0; y < area.Height; y++)
        {
            var v = Math.Clamp((int)(first.Y + y * toMask.M22), 0, maskHeight - 1);
            var upper = covered.Slice(v * maskWidth, maskWidth);
            var lower = covered.Slice(Math.Min(v + 1, maskHeight - 1) * maskWidth, maskWidth);
            var row = pixels.Slice((area.Top + y) * width + area.Left, area.Width);
            for (var x = 0; x < row.Length; x++)
            {
                var u = Math.Clamp(float.ConvertToIntegerNative<int>(first.X + x * toMask.M11), 0, maskWidth - 1);
                var next = Math.Min(u + 1, maskWidth - 1);
                row[x] = Fade(row[x], (uint)(upper[u] + upper[next] + lower[u] + lower[next]) / 4);
            }
        }
    }

    /// <summary>Scales the four channels of a premultiplied pixel, two at a time.</summary>
    private static uint Fade(uint pixel, uint coverage)
    {
        const uint EveryOtherByte = 0x00FF00FF;
        var scale = coverage + 1;
        return ((pixel & EveryOtherByte) * scale >> 8 & EveryOtherByte)
            | ((pixel >> 8 & EveryOtherByte) * scale & ~EveryOtherByte);
    }
}
