using SkiaSharp;

namespace Tamsolt.Engine.UI;

/// <summary>
/// Text in the vertical middle of its rectangle, wrapped at spaces and shrunk until it fits.
/// <c>&lt;sprite name="star"&gt;</c> shows one of the font's pictures inline.
/// </summary>
public sealed class Label : Graphic
{
    [NotCloned] private TextBlock? _block;
    [NotCloned] private SKImage? _raster;
    private (string Text, TextStyle Style, Vector2 Box) _blockKey;
    private (Color Color, float Scale, TextAlignment Alignment) _rasterKey;

    public string Text { get; set => Change(ref field, value); } = "";

    public TextStyle? Style
    {
        get;
        set
        {
            if (Change(ref field, value) && value is not null)
                Color = value.Color;
        }
    }

    public TextAlignment Alignment { get; set => Change(ref field, value); } = TextAlignment.Center;

    /// <summary>The label takes the width of its text instead of wrapping it.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <summary>The label takes the height of its lines instead of shrinking them.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>The size of the text as it is set.</summary>
    public Vector2 TextSize => Block?.Size ?? Vector2.Zero;

    protected internal override SKRect Bounds
    {
        get
        {
            if (Block is not { } block)
                return SKRect.Empty;

            var size = block.Size;
            var corner = (Transform.Size - size) * new Vector2(AlignmentShare, 0.5f);
            return SKRect.Inflate(SKRect.Create(corner.X, corner.Y, size.X, size.Y), block.Margin, block.Margin);
        }
    }

    private float AlignmentShare => (int)Alignment / 2f;

    private TextBlock? Block
    {
        get
        {
            if (Style is null || Text.Length == 0)
                return null;

            var box = new Vector2(FitsWidth ? float.MaxValue : Transform.Size.X, FitsHeight ? float.MaxValue : Transform.Size.Y);
            if (_block is null || _blockKey != (Text, Style, box))
            {
                (_block, _blockKey) = (new TextBlock(Text, Style, box), (Text, Style, box));
                ReleaseRaster();
            }

            return _block;
        }
    }

    protected internal override void OnLayout()
    {
        if (FitsWidth || FitsHeight)
            Transform.Size = new Vector2(FitsWidth ? TextSize.X : Transform.Size.X, FitsHeight ? TextSize.Y : Transform.Size.Y);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = Bounds;
        var key = (Color.WithAlpha(1), context.RasterScale, Alignment);
        if (_raster is null || _rasterKey != key)
        {
            ReleaseRaster();
            _rasterKey = key;
            _raster = Rasterize(Block!, bounds.Size, context.RasterScale);
        }

        var size = new SKSize(_raster.Width / context.RasterScale, _raster.Height / context.RasterScale);
        context.Blit(_raster, SKRect.Create(bounds.Location, size), context.Plain);
    }

    protected internal override void OnBecameInactive() => ReleaseRaster();

    private SKImage Rasterize(TextBlock block, SKSize size, float scale)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)(size.Width * scale) + 1, (int)(size.Height * scale) + 1));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(block.Margin, block.Margin);
        block.Draw(surface.Canvas, _rasterKey.Color, AlignmentShare);
        return surface.Snapshot();
    }

    private void ReleaseRaster()
    {
        _raster?.Dispose();
        _raster = null;
    }
}
