using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>A typeface, and the pictures that its labels can show inline.</summary>
/// <param name="findSprite">Answers the name in a <c>&lt;sprite name="star"&gt;</c> tag.</param>
public sealed class Font(SKTypeface typeface, Func<string, Sprite?>? findSprite = null)
{
    public SKFont AtSize(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public Sprite? FindSprite(string name) => findSprite?.Invoke(name);

    internal static SKTypeface ReadTypeface(AssetFile file)
    {
        using var stream = file.OpenRead();
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException("it is not a font.");
    }
}
