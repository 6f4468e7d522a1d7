using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// A drawing of the page with its borders and without. A region hides the lines of those behind it, so the borders can't
/// be a layer of their own: they fade by a blend of the two drawings. The bare one is made when it is first needed.
/// </summary>
public sealed class BorderedPage(Sprite bordered, Func<Sprite> drawBare)
{
    private readonly Lazy<Sprite> _bare = new(drawBare);

    public void DrawArt(SKCanvas canvas, float bordersAlpha)
    {
        if (bordersAlpha >= 1)
        {
            bordered.DrawArt(canvas);
            return;
        }

        _bare.Value.DrawArt(canvas);
        if (bordersAlpha <= 0)
            return;

        using var faint = new SKPaint { Color = Color.White.WithAlpha(bordersAlpha).ToSkia() };
        bordered.DrawArt(canvas, faint);
    }
}
