using SkiaSharp;

namespace Tamsolt.Project.Scratch;

/// <summary>
/// One byte a pixel, from the top left: white is covered and black is scratched away. It lives in main memory, so
/// measuring never waits for the GPU. A new one is white.
/// </summary>
[NotCloned]
public sealed class MaskTexture : IDisposable
{
    public const byte White = 255;
    public const byte Black = 0;

    private readonly SKBitmap _bitmap;
    private readonly SKCanvas drawingBuffer;

    public MaskTexture(SKSizeI size)
    {
        Size = size;
        _bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        drawingBuffer = new SKCanvas(_bitmap);
        Fill(White);
    }

    public SKSizeI Size { get; }

    /// <summary>The value of every pixel, as long as nothing has been drawn since the last <see cref="Fill"/>.</summary>
    public byte? Uniform { get; private set; }

    public bool IsDisposed { get; private set; }

    public ReadOnlySpan<byte> Pixels => _bitmap.GetPixelSpan();

    public void Fill(byte value)
    {
        _bitmap.GetPixelSpan().Fill(value);
        Uniform = value;
    }

    /// <summary>Draws an image stretched over the unit square, which <paramref name="toPixels"/> places on the mask.</summary>
    public void Draw(SKImage image, Matrix3x2 toPixels, SKPaint paint)
    {
        drawingBuffer.SetMatrix(toPixels.ToSkia());
        drawingBuffer.DrawImage(image, SKRect.Create(1, 1), DrawContext.Smooth, paint);
        Uniform = null;
    }

    /// <summary>Stretches another mask over this one, taking the pixel that lies under the middle of each.</summary>
    public void CopyFrom(MaskTexture source)
    {
        var from = source.Pixels;
        var to = _bitmap.GetPixelSpan();
        var ((width, height), (sourceWidth, sourceHeight)) = ((Size.Width, Size.Height), (source.Size.Width, source.Size.Height));
        for (var y = 0; y < height; y++)
        {
            var row = from.Slice((2 * y + 1) * sourceHeight / (2 * height) * sourceWidth, sourceWidth);
            for (var x = 0; x < width; x++)
                to[y * width + x] = row[(2 * x + 1) * sourceWidth / (2 * width)];
        }

        Uniform = source.Uniform;
    }

    /// <summary>An alpha image over the mask's own memory, for one draw. A GPU is sent this region and no more.</summary>
    public SKImage View(SKRectI region) =>
        SKImage.FromPixels(_bitmap.Info.WithSize(region.Size), _bitmap.GetAddress(region.Left, region.Top), _bitmap.RowBytes);

    public void Dispose()
    {
        IsDisposed = true;
        drawingBuffer.Dispose();
        _bitmap.Dispose();
    }
}
