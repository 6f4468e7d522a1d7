/*
 * Holds the sizes, colors, text style and rounded sprite that the debug GUI's widgets and windows
 * share, so that a change here restyles them together.
 */
using SkiaSharp;

namespace Tamsolt.Engine.Debugging;

/// <summary>The look of the debug tools, in the units of a canvas about 480 wide.</summary>
internal static class GuiSkin
{
    public const float TextSize = 14;
    public const float RowHeight = 30;
    public const float Gap = 5;

    public static readonly Color Plate = Color.Rgb(0x4A4560).WithAlpha(0.45f);
    public static readonly Color Control = Color.Rgb(0x5B5578);
    public static readonly Color Selected = Color.Rgb(0x2F8F5B);
    public static readonly Color Ground = Color.Rgb(0x17141F);

    /// <summary>
    /// Drawn in white so that an image's own color can tint it. The border of 6 takes in the whole
    /// corner radius of 5.
    /// </summary>
    public static readonly Sprite Rounded = Sprite.Record(new Vector2(16), DrawRounded, border: new Vector2(6));

    public static TextStyle For(Font font) => new(font, TextSize, Color.White);

    private static void DrawRounded(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(16, 16), 5, 5, paint);
    }
}
