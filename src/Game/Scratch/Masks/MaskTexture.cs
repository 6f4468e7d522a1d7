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
    private SKRect _changedArea;

    public MaskTexture(SKSizeI size)
    {
        Size = size;
        _bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8, SKAlphaType.Premul));
        Fill(White);
    }

    public SKSizeI Size { get; }

    /// <summary>The value of every pixel, as long as nothing has been drawn since the last <see cref="Fill"/>.</summary>
    public byte? Uniform { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Whoever writes to them calls <see cref="MarkChanged"/>.</summary>
    public Span<byte> Pixels => _bitmap.GetPixelSpan();

    public void Fill(byte value)
    {
        Pixels.Fill(value);
        (Uniform, _changedArea) = (value, SKRect.Create(Size));
    }

    /// <summary>Takes the mask's pixels to their places in a rectangle that it spans.</summary>
    public Matrix3x2 StretchedOver(SKRect area) =>
        new(area.Width / Size.Width, 0, 0, area.Height / Size.Height, area.Left, area.Top);

    public void MarkChanged(SKRect area)
    {
        if (area.HasArea())
            (Uniform, _changedArea) = (null, _changedArea.Including(area));
    }

    /// <summary>The box around all that has changed since the last call.</summary>
    public SKRect TakeChangedArea()
    {
        var area = _changedArea;
        _changedArea = SKRect.Empty;
        return area;
    }

    /// <summary>Stretches another mask over this one, taking the pixel that lies under the middle of each.</summary>
    public void CopyFrom(MaskTexture source)
    {
        var from = source.Pixels;
        var to = Pixels;
        var ((width, height), (sourceWidth, sourceHeight)) = ((Size.Width, Size.Height), (source.Size.Width, source.Size.Height));
        for (var y = 0; y < height; y++)
        {
            var row = from.Slice((2 * y + 1) * sourceHeight / (2 * height) * sourceWidth, sourceWidth);
            for (var x = 0; x < width; x++)
                to[y * width + x] = row[(2 * x + 1) * sourceWidth / (2 * width)];
        }

        (Uniform, _changedArea) = (source.Uniform, SKRect.Create(Size));
    }

    /// <summary>An alpha image over the mask's own memory, for one draw.</summary>
    public SKImage View() => SKImage.FromPixels(_bitmap.Info, _bitmap.GetPixels(), _bitmap.RowBytes);

    public void Dispose()
    {
        IsDisposed = true;
        _bitmap.Dispose();
    }
}
