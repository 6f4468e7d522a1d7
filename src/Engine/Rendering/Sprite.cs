using SkiaSharp;
using Svg.Skia;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// A picture for an image to show. It is rasterized once for each size and color that it is shown in. A sprite may be made
/// on any thread, but is drawn on the main one.
/// </summary>
public sealed class Sprite : IDisposable
{
    private const int LargestRaster = 4096;

    private static readonly SKSamplingOptions s_shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPicture? _picture;
    private readonly SKImage? _bitmap;

    /// <summary>An image that is still being painted on another thread, taken over once it is made.</summary>
    private readonly Task<SKImage>? _developing;

    /// <summary>Held while the art is drawn, which may be on another thread, so that it is not disposed of meanwhile.</summary>
    private readonly Lock _art = new();
    private bool _isDisposed;
    private int _rasterizationCount;

    private Sprite(Vector2 size, SKPicture? picture, SKImage? bitmap, Task<SKImage>? developing = null) =>
        (Size, _picture, _bitmap, _developing) = (size, picture, bitmap, developing);

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the rim that keeps its size when the sprite is drawn sliced.</summary>
    public Vector2 Border { get; private init; }

    /// <summary>For a sliced sprite with a solid middle: how far from the edges nothing shows through any more.</summary>
    public float? OpaqueInset { get; private init; }

    /// <summary>How often the sprite has been rasterized, which is the costly part of drawing it.</summary>
    public int RasterizationCount => _rasterizationCount;

    private static RasterCache Rasters => Runtime.Current.Renderer.Rasters;

    /// <summary>Records a drawing made from the top left corner, with Y pointing down.</summary>
    public static Sprite Record(Vector2 size, Action<SKCanvas> draw, Vector2 border = default, float? opaqueInset = null)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return new Sprite(size, recorder.EndRecording(), null) { Border = border, OpaqueInset = opaqueInset };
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

    /// <summary>The sprite takes the image over once it is made; drawing it waits for that.</summary>
    internal static Sprite FromImage(Task<SKImage> image, SKSizeI size) =>
        new(new Vector2(size.Width, size.Height), null, null, image);

    /// <summary>Draws the art itself, at its natural size. Slow: for making other sprites, not for frames.</summary>
    public void DrawArt(SKCanvas canvas, SKPaint? paint = null)
    {
        if ((_bitmap ?? _developing?.Result) is { } bitmap)
            canvas.DrawImage(bitmap, 0, 0, s_shrinking, paint);
        else
            canvas.DrawPicture(_picture!, paint);
    }

    /// <summary>The sprite as an image of this many pixels. Use it at once, and ask again next time: it is only lent.</summary>
    public SKImage Raster(Vector2 pixels, Tint? tint = null) =>
        Rasters.Get(new RasterKey(this, Whole(pixels), tint ?? Tint.None));

    /// <summary>
    /// Like <see cref="Raster(Vector2, Tint?)"/>, for drawing fitted to a place: while the raster of this size is being made,
    /// one of another size may be lent instead.
    /// </summary>
    internal SKImage FittedRaster(Vector2 pixels, Tint tint) =>
        Rasters.Get(new RasterKey(this, Whole(pixels), tint), mayStandIn: true);

    /// <summary>Like <see cref="FittedRaster(Vector2, Tint)"/>, with a clear pixel all around, to be drawn turned.</summary>
    internal SKImage RimmedRaster(Vector2 pixels, Tint tint) =>
        Rasters.Get(new RasterKey(this, Whole(pixels), tint, HasRim: true), mayStandIn: true);

    /// <summary>Whether the raster is of this many pixels, rather than one that stands in for it.</summary>
    internal static bool IsOfSize(SKImage raster, Vector2 pixels) => new SKSizeI(raster.Width, raster.Height) == Whole(pixels);

    public void Dispose()
    {
        lock (_art)
        {
            _isDisposed = true;
            _picture?.Dispose();
            _bitmap?.Dispose();
            _developing?.ContinueWith(
                static made => made.Result.Dispose(), CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        }
    }

    /// <summary>The sprite at a scale, with its middle stretched to fill so many pixels.</summary>
    internal SKImage SlicedRaster(float scale, Vector2 pixels, Tint tint, bool hasRim = false) =>
        Rasters.Get(new RasterKey(this, Whole(Size * scale), tint, Whole(pixels), hasRim), mayStandIn: true);

    /// <summary>Like <see cref="SlicedRaster"/> unsliced: the raster that a slicing stretches.</summary>
    internal SKImage RasterToSlice(float scale, Tint tint) =>
        Rasters.Get(new RasterKey(this, Whole(Size * scale), tint), mayStandIn: true);

    /// <summary>Draws the art alone, untinted, at the size of the key. Safe on any thread; null once the sprite is disposed of.</summary>
    internal SKImage? RasterizeArt(RasterKey key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Size.Width, key.Size.Height));
        lock (_art)
        {
            if (_isDisposed)
                return null;

            Interlocked.Increment(ref _rasterizationCount);
            surface.Canvas.Scale(key.Size.Width / Size.X, key.Size.Height / Size.Y);
            DrawArt(surface.Canvas);
        }

        return surface.Snapshot();
    }

    /// <summary>The part of one of its rasters that is stretched when the sprite is drawn sliced.</summary>
    internal SKRectI MiddleOf(SKImage raster)
    {
        var rimX = Math.Min((int)MathF.Round(Border.X * raster.Width / Size.X), (raster.Width - 1) / 2);
        var rimY = Math.Min((int)MathF.Round(Border.Y * raster.Height / Size.Y), (raster.Height - 1) / 2);
        return new SKRectI(rimX, rimY, raster.Width - rimX, raster.Height - rimY);
    }

    internal SKImage Rasterize(RasterKey key)
    {
        if (key == key.Art)
            return RasterizeArt(key) ?? throw new ObjectDisposedException(nameof(Sprite));

        var size = key.SlicedSize.IsEmpty ? key.Size : key.SlicedSize;
        var rim = key.HasRim ? 1 : 0;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width + 2 * rim, size.Height + 2 * rim));
        var canvas = surface.Canvas;
        if (key.HasRim)
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(Rasters.Get(key with { HasRim = false }), rim, rim, SKSamplingOptions.Default);
        }
        else if (!key.SlicedSize.IsEmpty)
        {
            var raster = Rasters.Get(key with { SlicedSize = default });
            canvas.DrawImageNinePatch(raster, MiddleOf(raster), SKRect.Create(size), SKFilterMode.Nearest, null);
        }
        else
        {
            canvas.DrawImage(Rasters.Get(key with { Tint = Tint.None }), 0, 0, SKSamplingOptions.Default);
            canvas.DrawColor(key.Tint.Color, key.Tint.Mode);
        }

        return surface.Snapshot();
    }

    private static SKSizeI Whole(Vector2 pixels)
    {
        pixels *= Math.Min(1, LargestRaster / Math.Max(pixels.X, pixels.Y));
        return new SKSizeI(Math.Max(1, (int)MathF.Round(pixels.X)), Math.Max(1, (int)MathF.Round(pixels.Y)));
    }
}
