using SkiaSharp;
using Svg.Skia;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// A picture for an image to show. Vector art is rasterized once for each size that it is shown at. A sprite may be made
/// on any thread, but is drawn on the main one.
/// </summary>
public sealed class Sprite : IDisposable
{
    private const int LargestRaster = 4096;
    private const int RastersKept = 6;
    private const long PixelsKept = 2_000_000;

    private readonly SKPicture? _picture;
    private readonly SKImage? _bitmap;

    /// <summary>The most recently used comes last.</summary>
    private readonly List<SKImage> _rasters = [];

    private Sprite(Vector2 size, SKPicture? picture, SKImage? bitmap) => (Size, _picture, _bitmap) = (size, picture, bitmap);

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the rim that keeps its size when the sprite is drawn sliced.</summary>
    public Vector2 Border { get; private init; }

    /// <summary>How often the sprite has been rasterized, which is the costly part of drawing it.</summary>
    public int RasterizationCount { get; private set; }

    /// <summary>Records a drawing made from the top left corner, with Y pointing down.</summary>
    public static Sprite Record(Vector2 size, Action<SKCanvas> draw, Vector2 border = default)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return new Sprite(size, recorder.EndRecording(), null) { Border = border };
    }

    public static Sprite FromSvg(string text)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(text) is not { } picture || !picture.CullRect.HasArea())
            throw new InvalidDataException("The SVG has no extent.");

        return Record(new Vector2(picture.CullRect.Width, picture.CullRect.Height), canvas => canvas.DrawPicture(picture));
    }

    /// <summary>The sprite takes the image over.</summary>
    public static Sprite FromImage(SKImage image) => new(new Vector2(image.Width, image.Height), null, image);

    /// <summary>Draws the art itself, at its natural size. Slow: for making other sprites, not for frames.</summary>
    public void DrawArt(SKCanvas canvas, SKPaint? paint = null)
    {
        if (_bitmap is not null)
            canvas.DrawImage(_bitmap, 0, 0, DrawContext.Smooth, paint);
        else
            canvas.DrawPicture(_picture!, paint);
    }

    /// <summary>The sprite as an image of this many pixels. It stays the sprite's own: use it at once, and ask again next time.</summary>
    public SKImage Raster(Vector2 pixels)
    {
        if (_bitmap is not null)
            return _bitmap;

        pixels *= Math.Min(1, LargestRaster / Math.Max(pixels.X, pixels.Y));
        var (width, height) = (Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
        var index = _rasters.Count - 1;
        while (index >= 0 && (_rasters[index].Width != width || _rasters[index].Height != height))
            index--;

        var raster = index < 0 ? Rasterize(width, height) : _rasters[index];
        if (index >= 0)
            _rasters.RemoveAt(index);
        _rasters.Add(raster);
        return raster;
    }

    /// <summary>Frees the rasters; they are made again when the sprite is next drawn.</summary>
    public void ReleaseRasters()
    {
        _rasters.ForEach(raster => raster.Dispose());
        _rasters.Clear();
    }

    public void Dispose()
    {
        ReleaseRasters();
        _picture?.Dispose();
        _bitmap?.Dispose();
    }

    private SKImage Rasterize(int width, int height)
    {
        while (_rasters.Count >= RastersKept || (_rasters.Count > 1 && _rasters.Sum(kept => (long)kept.Width * kept.Height) > PixelsKept))
        {
            _rasters[0].Dispose();
            _rasters.RemoveAt(0);
        }

        RasterizationCount++;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        DrawArt(surface.Canvas);
        return surface.Snapshot();
    }
}
