using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>What a <see cref="Graphic"/> draws with.</summary>
/// <param name="Canvas">Set to the graphic's draw space. Its matrix and clip are restored afterwards.</param>
/// <param name="Size">The size of the graphic's rectangle.</param>
/// <param name="Alpha">The graphic's own alpha times that of the groups above it.</param>
/// <param name="RasterScale">Pixels to a unit at which to rasterize; it holds still during zooms and bounces.</param>
/// <param name="ToDevice">From draw space to the target's pixels.</param>
public readonly record struct DrawContext(SKCanvas Canvas, Vector2 Size, float Alpha, float RasterScale, Matrix3x2 ToDevice)
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public SKRect Area => SKRect.Create(Size.X, Size.Y);

    /// <summary>The shared paint, set up to draw an image at <see cref="Alpha"/>.</summary>
    public SKPaint Plain => Tinted(Tint.None);

    internal bool IsRotated => ToDevice.M12 != 0;

    /// <summary>
    /// Like <see cref="Plain"/>. On the CPU it is thirty times slower than a raster that has the tint baked in.
    /// </summary>
    public SKPaint Tinted(Tint tint) => Paints.ForImage(tint, Alpha, IsRotated);

    /// <summary>The shared paint, set up to fill with the color's red, green and blue at <see cref="Alpha"/>.</summary>
    public SKPaint Solid(Color color) => Paints.Solid(color.WithAlpha(Alpha), IsRotated);

    /// <summary>Draws an image. One that is shown at its own size is put on whole pixels, which is sharper and faster.</summary>
    public void Blit(SKImage image, SKRect destination, SKPaint paint)
    {
        if (!IsAtOwnSize(image.Width, image.Height, destination, out var corner))
        {
            Canvas.DrawImage(image, destination, Smooth, paint);
            return;
        }

        Canvas.ResetMatrix();
        Canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        Canvas.SetMatrix(ToDevice.ToSkia());
    }

    /// <summary>
    /// Draws a raster that has a clear pixel all around, turned. Filtering into that rim smooths the edges nearly as well as
    /// coverage does, and on the CPU for much less: a screen full of tilted cards drew its bounce at half the speed.
    /// </summary>
    public void BlitTurned(SKImage rimmed, SKRect destination, SKPaint paint)
    {
        var rim = new SKSize(destination.Width / (rimmed.Width - 2), destination.Height / (rimmed.Height - 2));
        paint.IsAntialias = false;
        Canvas.DrawImage(rimmed, SKRect.Inflate(destination, rim.Width, rim.Height), Smooth, paint);
    }

    /// <summary>Draws the top left pixels of this size, like <see cref="Blit(SKImage, SKRect, SKPaint)"/>.</summary>
    public void Blit(SurfaceImage image, SKSizeI size, SKRect destination, SKPaint paint)
    {
        if (IsAtOwnSize(size.Width, size.Height, destination, out var corner))
        {
            Canvas.ResetMatrix();
            image.Draw(Canvas, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        }
        else
        {
            var toDestination = SKMatrix.CreateScaleTranslation(
                destination.Width / size.Width, destination.Height / size.Height, destination.Left, destination.Top);
            Canvas.SetMatrix(ToDevice.ToSkia().PreConcat(toDestination));
            image.Draw(Canvas, 0, 0, Smooth, paint);
        }

        Canvas.SetMatrix(ToDevice.ToSkia());
    }

    /// <summary>Whether an image of this size lands unscaled, and on which whole pixel.</summary>
    private bool IsAtOwnSize(int width, int height, SKRect destination, out SKPoint corner)
    {
        var device = destination.Transformed(ToDevice);
        corner = new SKPoint(MathF.Floor(device.Left + 0.5f), MathF.Floor(device.Top + 0.5f));
        return ToDevice is { M12: 0, M21: 0, M11: > 0, M22: > 0 }
            && Math.Abs(device.Width - width) < 0.6f && Math.Abs(device.Height - height) < 0.6f;
    }
}
