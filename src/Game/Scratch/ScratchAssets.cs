using SkiaSharp;

namespace Tamsolt.Project.Scratch;

/// <summary>The scratch engine's shaders and its default stamp, which are made in code.</summary>
public static class ScratchAssets
{
    public const string CoverShader = "Scratch/Shaders/ScratchImage";
    public const string BrushShader = "Scratch/Shaders/Brush";
    public const string DefaultBrush = "Scratch/Brushes/Default brush";

    private const float StampSize = 128;

    public static void Define(AssetLibrary assets)
    {
        assets.Define(CoverShader, () => new ScratchMaterial());
        assets.Define(BrushShader, () => new BrushMaterial());
        assets.Define(DefaultBrush, () => Sprite.Record(new Vector2(StampSize), DrawDefaultStamp));
    }

    /// <summary>A solid core in a ring of soft crumbs, like the print of a sponge.</summary>
    private static void DrawDefaultStamp(SKCanvas canvas)
    {
        const int Crumbs = 21;
        const float GoldenAngle = 2.39996f;

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        canvas.Translate(StampSize / 2, StampSize / 2);
        canvas.DrawCircle(0, 0, 51, paint);
        for (var i = 0; i < Crumbs; i++)
        {
            // The further out a crumb lies, the smaller it is.
            var outwards = i / (Crumbs - 1f);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var distance = float.Lerp(46, 59, outwards);
            canvas.DrawCircle(cos * distance, sin * distance, float.Lerp(10, 2.5f, outwards), paint);
        }
    }
}
