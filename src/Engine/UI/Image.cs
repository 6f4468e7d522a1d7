using SkiaSharp;

namespace Tamsolt.Engine.UI;

/// <summary>Shows a sprite multiplied by its colour, or without a sprite a plain rectangle. A sprite with a border is sliced.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Fits the sprite into the middle of the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>The share of the image that is shown, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public Material? Material
    {
        get;
        set
        {
            field?.Changed -= SetDirty;
            value?.Changed += SetDirty;
            Change(ref field, value);
        }
    }

    protected internal override bool IsOpaque => Sprite is null && FillAmount >= 1;

    /// <summary>Where the sprite goes, in draw space.</summary>
    protected internal override SKRect Bounds
    {
        get
        {
            var size = Transform.Size;
            var shown = PreserveAspect && Sprite is not null ? Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y) : size;
            return SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y);
        }
    }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Transform.Size = Sprite.Size;
    }

    internal void Draw(in DrawContext context, SKPaint paint)
    {
        var area = Bounds;
        if (FillAmount < 1)
            context.Canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount });

        if (Sprite is null)
            context.Canvas.DrawRect(area, paint);
        else if (Sprite.Border != Vector2.Zero)
            DrawSliced(context, Sprite, paint);
        else if (Material is not null)
            Material.Draw(context, Sprite.Raster(new Vector2(area.Width, area.Height) * context.RasterScale), area, paint);
        else
            context.Blit(Sprite.Raster(new Vector2(area.Width, area.Height) * context.RasterScale), area, paint);
    }

    protected internal override void Draw(in DrawContext context) =>
        Draw(context, Sprite is null ? context.Solid(Color) : context.Tinted(Color));

    protected internal override void OnTeardown() => Material = null;

    private static void DrawSliced(in DrawContext context, Sprite sprite, SKPaint paint)
    {
        var raster = sprite.Raster(sprite.Size * context.RasterScale);
        var rimX = Math.Min((int)MathF.Round(sprite.Border.X * context.RasterScale), (raster.Width - 1) / 2);
        var rimY = Math.Min((int)MathF.Round(sprite.Border.Y * context.RasterScale), (raster.Height - 1) / 2);
        var middle = new SKRectI(rimX, rimY, raster.Width - rimX, raster.Height - rimY);

        var isAtRest = context.ToDevice is { M12: 0 } toDevice
            && Math.Abs(toDevice.M11 - context.RasterScale) + Math.Abs(toDevice.M22 - context.RasterScale) < 0.005f;
        if (isAtRest)
        {
            context.Canvas.ResetMatrix();
            var pixels = SKRectI.Round(context.Area.Transformed(context.ToDevice));
            context.Canvas.DrawImageNinePatch(raster, middle, pixels, SKFilterMode.Nearest, paint);
            return;
        }

        context.Canvas.Scale(1 / context.RasterScale);
        var size = context.Size * context.RasterScale;
        context.Canvas.DrawImageNinePatch(raster, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, paint);
    }
}
