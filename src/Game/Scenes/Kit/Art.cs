using SkiaSharp;

namespace Tamsolt.Project.Scenes;

/// <summary>The drawings under content/ui, and sprites derived from drawings.</summary>
public static class Art
{
    private static readonly float[] s_grayLilac =
    [
        0.15f, 0.30f, 0.05f, 0, 0.36f,
        0.15f, 0.30f, 0.05f, 0, 0.33f,
        0.15f, 0.30f, 0.05f, 0, 0.43f,
        0, 0, 0, 1, 0,
    ];

    public static Sprite? Get(string name) => Runtime.Current.Assets.Load<Sprite>($"ui/{name}");

    public static Sprite? Icon(string name) => Get($"icons/{name}");

    /// <summary>A new sprite with rounded corners and the ink outline; the radius is in the sprite's own units.</summary>
    public static Sprite Framed(this Sprite sprite, float radius) => Sprite.Record(sprite.Size, canvas =>
    {
        var inset = Theme.OutlineWidth / 2;
        using var frame = new SKRoundRect(
            SKRect.Inflate(SKRect.Create(sprite.Size.X, sprite.Size.Y), -inset, -inset), radius - inset);
        using var ink = new SKPaint
        {
            Color = Theme.Ink.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = Theme.OutlineWidth,
        };
        canvas.Save();
        canvas.ClipRoundRect(frame, antialias: true);
        sprite.DrawArt(canvas);
        canvas.Restore();
        canvas.DrawRoundRect(frame, ink);
    });

    /// <summary>A new sprite in the pale gray of things that are locked or over.</summary>
    public static Sprite Faded(this Sprite sprite) => Sprite.Record(sprite.Size, canvas =>
    {
        using var filter = SKColorFilter.CreateColorMatrix(s_grayLilac);
        using var paint = new SKPaint { ColorFilter = filter };
        sprite.DrawArt(canvas, paint);
    });
}
