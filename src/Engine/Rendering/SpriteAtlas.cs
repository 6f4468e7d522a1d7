using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The rasters of some sprites in some tints, side by side on one image. A graphics card takes a draw call for each image
/// that it draws from, but draws any number of pieces of one image in one; on the CPU it makes no difference.
/// </summary>
[NotCloned]
public sealed class SpriteAtlas : IDisposable
{
    /// <summary>Transparent pixels between the pieces, so that smoothing never reaches the next one.</summary>
    private const int Gap = 2;

    private const int LargestSide = 4096;

    private SKImage? _image;
    private SKRect[] _pieces = [];
    private Sprite[] _sprites = [];
    private Color[] _tints = [];
    private float _width = float.NaN;

    /// <summary>Valid after <see cref="Prepare"/> has returned true.</summary>
    public SKImage Image => _image!;

    /// <summary>
    /// Has each sprite on the image at this width in pixels, tinted by multiplying with each color, unless it is so already.
    /// False if they don't fit on one image.
    /// </summary>
    public bool Prepare(Sprite[] sprites, Color[] tints, float width)
    {
        if (width == _width && sprites == _sprites && tints == _tints)
            return _image is not null;

        Dispose();
        (_sprites, _tints, _width) = (sprites, tints, width);
        _image = Build(sprites, tints, width);
        return _image is not null;
    }

    /// <summary>Where on the image a sprite is, in a tint.</summary>
    public SKRect Piece(int sprite, int tint) => _pieces[sprite * _tints.Length + tint];

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }

    /// <summary>Kept out of <see cref="Prepare"/>, which would otherwise make this one's closures at every call.</summary>
    private SKImage? Build(Sprite[] sprites, Color[] tints, float width)
    {
        var rasters = new SKImage[sprites.Length * tints.Length];
        for (var i = 0; i < rasters.Length; i++)
        {
            var sprite = sprites[i / tints.Length];
            rasters[i] = sprite.Raster(sprite.Size * (width / sprite.Size.X), Tint.Multiply(tints[i % tints.Length]));
        }

        var columnWidth = rasters.Max(raster => raster.Width) + Gap;
        var rowHeights = Enumerable.Range(0, sprites.Length).Select(row => rasters[row * tints.Length].Height + Gap).ToList();
        var size = new SKSizeI(Gap + columnWidth * tints.Length, Gap + rowHeights.Sum());
        if (size.Width > LargestSide || size.Height > LargestSide)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        _pieces = new SKRect[rasters.Length];
        for (int row = 0, top = Gap; row < sprites.Length; top += rowHeights[row++])
        {
            for (var column = 0; column < tints.Length; column++)
            {
                var raster = rasters[row * tints.Length + column];
                var left = Gap + column * columnWidth;
                surface.Canvas.DrawImage(raster, left, top, SKSamplingOptions.Default);
                _pieces[row * tints.Length + column] = SKRect.Create(left, top, raster.Width, raster.Height);
            }
        }

        return surface.Snapshot();
    }
}
