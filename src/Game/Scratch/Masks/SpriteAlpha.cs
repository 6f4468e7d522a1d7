using SkiaSharp;

namespace Tamsolt.Project.Scratch;

public static class SpriteAlpha
{
    /// <summary>The alpha of each pixel of the sprite stretched to this size, from the top left.</summary>
    public static byte[] ReadAlpha(this Sprite sprite, SKSizeI size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / sprite.Size.X, size.Height / sprite.Size.Y);
        sprite.DrawArt(canvas);
        return bitmap.Bytes;
    }
}
