using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>What one drawing pass shows: a box of the screen, and the layers in it.</summary>
internal readonly record struct View(Rect ScreenBox, float Zoom, LayerMask Mask, Color Background, bool ShowsOverlays)
{
    public SKRectI Device =>
        SKRectI.Create(
            Math.Max(1, (int)MathF.Round(ScreenBox.Width * Zoom)), Math.Max(1, (int)MathF.Round(ScreenBox.Height * Zoom)));

    /// <summary>To the target's pixels, whose Y points down.</summary>
    public Matrix3x2 WorldToDevice =>
        Projection.WorldToScreenMatrix
        * Matrix3x2.CreateTranslation(-ScreenBox.X, -ScreenBox.Top) * Matrix3x2.CreateScale(Zoom, -Zoom);
}
