using SkiaSharp;

namespace Tamsolt.Engine.UI;

/// <summary>A band of light that sweeps again and again over the <see cref="Image"/> added before it, within its shape.</summary>
public sealed class Shine : Graphic
{
    private const float Slant = -0.4f;

    private float _time;

    /// <summary>Where the band is: 0 before the left edge, 1 past the right.</summary>
    public float EffectFactor { get; set => Change(ref field, value); }

    public float Gloss { get; set; } = 0.6f;

    /// <summary>How far the band's fainter edge reaches, from 0 to 1.</summary>
    public float Softness { get; set; } = 0.8f;

    public float Duration { get; set; } = 0.9f;

    /// <summary>The rest between two sweeps.</summary>
    public float Interval { get; set; } = 1.8f;

    public bool IsPlaying { get; private set; }

    protected internal override SKRect Bounds =>
        EffectFactor is > 0 and < 1 && SceneObject.Get<Image>() is { } image ? image.Bounds : SKRect.Empty;

    public void Play() => (IsPlaying, _time, EffectFactor) = (true, 0, 0);

    public void Stop() => (IsPlaying, EffectFactor) = (false, 0);

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;

        _time = (_time + Time.Delta) % (Duration + Interval);
        EffectFactor = Math.Min(1, _time / Duration);
    }

    protected internal override void Draw(in DrawContext context)
    {
        var width = context.Size.X * 0.09f;
        var center = float.Lerp(-2 * width, context.Size.X - context.Size.Y * Slant + 2 * width, EffectFactor);
        DrawBand(context, center, width / 2);
        DrawBand(context, center, width / 2 + width * Softness);
    }

    private void DrawBand(in DrawContext context, float center, float reach)
    {
        var image = SceneObject.Get<Image>()!;
        context.Canvas.Save();
        context.Canvas.Skew(Slant, 0);
        context.Canvas.ClipRect(new SKRect(center - reach, 0, center + reach, context.Size.Y), antialias: true);
        context.Canvas.SetMatrix(context.ToDevice.ToSkia());
        image.DrawSilhouette(context with { Alpha = context.Alpha * image.Color.A * Gloss * 0.4f }, Color);
        context.Canvas.Restore();
    }
}
