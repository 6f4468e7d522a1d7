using SkiaSharp;

namespace Tamsolt.Engine.UI;

/// <summary>
/// Text in the vertical middle of its rectangle, wrapped at spaces and shrunk until it fits; a word that fits at no size,
/// such as a long path, is cut over lines instead, as is any word too wide for a label that takes the height of its lines.
/// <c>&lt;sprite name="star"&gt;</c> shows one of the font's pictures inline.
/// </summary>
public sealed class Label : Graphic
{
    [NotCloned] private TextBlock? _block;
    [NotCloned] private SurfaceImage? _raster;
    [NotCloned] private SKSizeI _rasterSize;
    [NotCloned] private bool _isBlockSet;
    private (int TextVersion, TextStyle Style, Vector2 Box) _blockKey;
    private (Color Color, float Scale, TextAlignment Alignment) _rasterKey;
    private string? _text = "";
    private char[] _chars = [];
    private int _length;
    private int _textVersion;

    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            SetText(value);
            _text = value;
        }
    }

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

    /// <summary>The label takes the height of its lines instead of shrinking them, as many as its text needs.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>The size of the type as it is set: its style's, or less where the text had to shrink to fit.</summary>
    public float FontSize => Block?.FontSize ?? 0;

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

    private ReadOnlySpan<char> Chars => _chars.AsSpan(0, _length);

    private TextBlock? Block
    {
        get
        {
            if (Style is null || _length == 0)
                return null;

            var box = new Vector2(FitsWidth ? float.MaxValue : Transform.Size.X, FitsHeight ? float.MaxValue : Transform.Size.Y);
            _block ??= new TextBlock();
            if (!_isBlockSet || _blockKey != (_textVersion, Style, box))
            {
                _block.Set(Chars, Style, box);
                (_isBlockSet, _blockKey) = (true, (_textVersion, Style, box));
                _rasterKey = default;
            }

            return _block;
        }
    }

    /// <summary>
    /// Shows a text that may change every frame, such as a count, without garbage: the label keeps the characters, and
    /// makes a string of them only when <see cref="Text"/> is read.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Chars))
            return;

        if (_chars.Length < text.Length)
            _chars = new char[Math.Max(text.Length, _chars.Length * 2)];
        text.CopyTo(_chars);
        (_length, _text) = (text.Length, null);
        _textVersion++;
        SetDirty();
    }

    protected internal override void OnLayout()
    {
        if (FitsWidth || FitsHeight)
            Transform.Size = new Vector2(FitsWidth ? TextSize.X : Transform.Size.X, FitsHeight ? TextSize.Y : Transform.Size.Y);
    }

    internal override void KeepWhole(BandPainter bands, in Visual visual)
    {
        if (!visual.IsUpright)
            base.KeepWhole(bands, visual);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var bounds = Bounds;
        var key = (Color.WithAlpha(1), context.RasterScale, Alignment);
        if (_raster is null || _rasterKey != key)
        {
            _rasterKey = key;
            Rasterize(Block!, bounds.Size, context.RasterScale);
        }

        var size = new SKSize(_rasterSize.Width / context.RasterScale, _rasterSize.Height / context.RasterScale);
        context.Blit(_raster!, _rasterSize, SKRect.Create(bounds.Location, size), context.Plain);
    }

    protected internal override void OnBecameInactive() => ReleaseRaster();

    protected internal override void OnTeardown()
    {
        ReleaseRaster();
        _block?.Dispose();
    }

    /// <summary>
    /// Draws the text on the label's own surface. It is made anew only when it is too small, and then with room to spare,
    /// as a label that grows once, a count, tends to grow again.
    /// </summary>
    private void Rasterize(TextBlock block, SKSize size, float scale)
    {
        _rasterSize = new SKSizeI((int)(size.Width * scale) + 1, (int)(size.Height * scale) + 1);
        if (_raster is null || _raster.Size is var all
            && (all.Width < _rasterSize.Width || all.Height < _rasterSize.Height))
        {
            var room = _raster is null ? 1 : 1.25f;
            ReleaseRaster();
            _raster = new SurfaceImage(new SKImageInfo((int)(_rasterSize.Width * room), (int)(_rasterSize.Height * room)));
        }

        var canvas = _raster.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Save();
        canvas.Scale(scale);
        canvas.Translate(block.Margin, block.Margin);
        block.Draw(canvas, _rasterKey.Color, AlignmentShare);
        canvas.Restore();
    }

    private void ReleaseRaster()
    {
        _raster?.Dispose();
        _raster = null;
    }
}
