using SkiaSharp;

namespace Tamsolt.Project.Scratch;

/// <summary>The cover shader: draws the sprite where the mask is white, and leaves it out where the mask is black.</summary>
public sealed class ScratchMaterial : Material
{
    /// <summary>Regions of the mask are cut on this grid, so that a GPU meets the same few texture sizes again and again.</summary>
    private const int Grid = 64;

    private static readonly SKPaint s_keepCovered = new() { BlendMode = SKBlendMode.DstIn };

    private readonly Dictionary<string, object> propertyBlock = [];

    /// <param name="id">One of <see cref="PropertyIds"/>.</param>
    public void Set(string id, object value)
    {
        propertyBlock[id] = value;
        NotifyChanged();
    }

    public override void Draw(in DrawContext context, SKImage sprite, SKRect destination, SKPaint paint)
    {
        if (propertyBlock.GetValueOrDefault(PropertyIds.Mask) is not MaskTexture { Uniform: not MaskTexture.White } mask)
            context.Blit(sprite, destination, paint);
        else if (mask.Uniform != MaskTexture.Black)
            DrawMasked(context, sprite, destination, paint, mask);
    }

    private void DrawMasked(in DrawContext context, SKImage sprite, SKRect destination, SKPaint paint, MaskTexture mask)
    {
        var canvas = context.Canvas;
        var span = propertyBlock.GetValueOrDefault(PropertyIds.Rect) is SKRect rect ? rect : context.Area;
        var fromPixels = new Matrix3x2(span.Width / mask.Size.Width, 0, 0, span.Height / mask.Size.Height, span.Left, span.Top);
        Matrix3x2.Invert(fromPixels, out var toPixels);
        canvas.ClipRect(span);
        var region = SKRectI.Intersect(OnGrid(canvas.LocalClipBounds.Transformed(toPixels)), SKRectI.Create(mask.Size));
        if (region is not { Width: > 0, Height: > 0 })
            return;

        using var view = mask.View(region);
        canvas.SaveLayer();
        context.Blit(sprite, destination, paint);
        canvas.DrawImage(view, ((SKRect)region).Transformed(fromPixels), DrawContext.Smooth, s_keepCovered);
        canvas.Restore();
    }

    private static SKRectI OnGrid(SKRect area)
    {
        var cells = SKRectI.Ceiling(new SKRect(area.Left / Grid, area.Top / Grid, area.Right / Grid, area.Bottom / Grid), outwards: true);
        return new SKRectI(cells.Left * Grid, cells.Top * Grid, cells.Right * Grid, cells.Bottom * Grid);
    }
}
