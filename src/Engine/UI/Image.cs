using SkiaSharp;

namespace Tamsolt.Engine.UI;

/// <summary>
/// Shows a sprite multiplied by its color, or without a sprite a plain rectangle. A sprite with a border is sliced.
/// </summary>
public class Image : Graphic
{
    [NotCloned] private Tint? _tint;
    private long _tintChangedAt = -1;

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

    protected internal override SKRect OpaqueArea => this switch
    {
        { FillAmount: < 1 } => SKRect.Empty,
        { Sprite: null } => Bounds,
        { Sprite.OpaqueInset: { } inset } => SKRect.Inflate(Bounds, -inset, -inset),
        _ => SKRect.Empty,
    };

    /// <summary>Where the sprite goes, in draw space.</summary>
    protected internal override SKRect Bounds
    {
        get
        {
            var size = Transform.Size;
            var shown = PreserveAspect && Sprite is not null
                ? Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y)
                : size;
            return SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y);
        }
    }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Transform.Size = Sprite.Size;
    }

    internal void DrawSilhouette(in DrawContext context, Color color) =>
        Draw(context, Tint.Silhouette(color), Sprite is null ? context.Solid(color) : context.Plain);

    /// <summary>Turned, a sprite is drawn with a clear rim, and whatever pixel its cut edges take or leave shows nothing.</summary>
    internal override void KeepWhole(BandPainter bands, in Visual visual)
    {
        var isTurned = visual.ToDevice.M12 != 0;
        if (Material is not null || !(visual.IsUpright || (isTurned && Sprite is not null && FillAmount >= 1)))
            base.KeepWhole(bands, visual);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var tint = Tint.Multiply(Color);
        if (_tint is { } last && last != tint)
            _tintChangedAt = Time.FrameCount;
        _tint = tint;

        // A color that is being tweened isn't worth a raster of its own.
        if (Sprite is null)
            Draw(context, Tint.None, context.Solid(Color));
        else if (_tintChangedAt == Time.FrameCount)
            Draw(context, Tint.None, context.Tinted(tint));
        else
            Draw(context, tint, context.Plain);
    }

    /// <summary>
    /// A material may keep work of its own from one draw to the next, so looking ahead only asks for the raster that it
    /// is given.
    /// </summary>
    internal override bool LooksAhead => true;

    protected internal override void OnTeardown() => Material = null;

    private static void DrawSliced(in DrawContext context, Sprite sprite, Tint tint, SKPaint paint)
    {
        var (toDevice, scale) = (context.ToDevice, context.RasterScale);
        var size = context.Size * scale;

        // Slices can't have smooth edges, so they are put together upright and turned as one.
        if (context.IsRotated)
        {
            context.BlitTurned(sprite.SlicedRaster(scale, size, tint, hasRim: true), context.Area, paint);
            return;
        }

        var raster = sprite.RasterToSlice(scale, tint);
        if (!Sprite.IsOfSize(raster, sprite.Size * scale))
        {
            // One of another size stands in for a moment: it is stretched whole, rim and all.
            (scale, size) = (raster.Width / sprite.Size.X, context.Size * (raster.Width / sprite.Size.X));
        }

        if (Math.Abs(toDevice.M11 - scale) + Math.Abs(toDevice.M22 - scale) < 0.005f)
        {
            context.Canvas.ResetMatrix();
            var pixels = SKRectI.Round(context.Area.Transformed(toDevice));
            context.Canvas.DrawImageNinePatch(raster, sprite.MiddleOf(raster), pixels, SKFilterMode.Nearest, paint);
            return;
        }

        context.Canvas.Scale(1 / scale);
        context.Canvas.DrawImageNinePatch(
            raster, sprite.MiddleOf(raster), SKRect.Create(size.X, size.Y), SKFilterMode.Linear, paint);
    }

    private void Draw(in DrawContext context, Tint tint, SKPaint paint)
    {
        var area = Bounds;
        var pixels = new Vector2(area.Width, area.Height) * context.RasterScale;
        if (FillAmount < 1)
            context.Canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount });

        if (Sprite is null)
            context.Canvas.DrawRect(area, paint);
        else if (Sprite.Border != Vector2.Zero)
            DrawSliced(context, Sprite, tint, paint);
        else if (Material is not null)
        {
            var raster = Sprite.Raster(pixels, tint);
            if (!Runtime.Current.Renderer.Rasters.IsLookingAhead)
                Material.Draw(context, raster, area, paint);
        }
        else if (context.IsRotated)
            context.BlitTurned(Sprite.RimmedRaster(pixels, tint), area, paint);
        else
            context.Blit(Sprite.FittedRaster(pixels, tint), area, paint);
    }
}
