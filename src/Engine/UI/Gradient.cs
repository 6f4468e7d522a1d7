using SkiaSharp;

namespace Tamsolt.Engine.UI;

/// <summary>
/// A soft vertical gradient. It is drawn as flat bands, which costs a fraction of a shader or a window-sized image.
/// </summary>
public sealed class Gradient : Graphic
{
    private const int Bands = 64;

    public ColorGradient Colors { get; set => Change(ref field, value); }

    protected internal override SKRect OpaqueArea =>
        Colors is { Color1.A: >= 1, Color2.A: >= 1, Color3.A: >= 1, Color4.A: >= 1 } ? Bounds : SKRect.Empty;

    internal override void KeepWhole(BandPainter bands, in Visual visual)
    {
        if (!visual.IsUpright)
            base.KeepWhole(bands, visual);
    }

    protected internal override void Draw(in DrawContext context)
    {
        for (var band = 0; band < Bands; band++)
        {
            var color = Colors.At(band / (Bands - 1f));
            var area = new SKRect(0, context.Size.Y * band / Bands, context.Size.X, context.Size.Y * (band + 1) / Bands);
            context.Canvas.DrawRect(area, Paints.Solid(color.WithAlpha(color.A * context.Alpha), antialias: false));
        }
    }
}
