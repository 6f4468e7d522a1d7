using System.Globalization;
using SkiaSharp;

namespace Tamsolt.Engine;

/// <summary>A color with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Rgb(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads "#RRGGBB".</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var rgb = 0;
        var isValid = text is ['#', _, _, _, _, _, _]
            && int.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgb);
        color = Rgb(rgb);
        return isValid;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        return new(
            float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    /// <summary>How different two colors look, alpha aside: the distance of their CIE L*a*b* under daylight.</summary>
    public static float Distance(Color one, Color other) => Distance(one.ToLab(), other.ToLab());

    /// <summary>The distance of two colors in CIE L*a*b*, as <see cref="ToLab"/> gives them.</summary>
    public static float Distance((float L, float A, float B) one, (float L, float A, float B) other) =>
        MathF.Sqrt((one.L - other.L) * (one.L - other.L) + (one.A - other.A) * (one.A - other.A)
            + (one.B - other.B) * (one.B - other.B));

    /// <summary>CIE L*a*b* under daylight, alpha aside: L from 0 to 100, a and b about -100 to 100.</summary>
    public (float L, float A, float B) ToLab()
    {
        var (r, g, b) = (Linear(R), Linear(G), Linear(B));
        var x = Cube((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        var y = Cube(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = Cube((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        return (116 * y - 16, 500 * (x - y), 200 * (y - z));

        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

        static float Cube(float t) => t > 216 / 24389f ? MathF.Cbrt(t) : (24389 / 27f * t + 16) / 116;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => (SKColor)new SKColorF(R, G, B, A).Clamp();
}
