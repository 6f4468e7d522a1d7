namespace Tamsolt.Project.Scenes;

/// <summary>Effects for moments of success, added like <see cref="Widgets"/>.</summary>
public static class Celebrations
{
    /// <summary>How far a sparkle's points reach from its middle, as a share of its width.</summary>
    private const float SparkleReach = 0.46f;

    /// <summary>The width of the band around a picture in which sparkles are born.</summary>
    private const float TwinkleBand = 56;

    private static readonly (float Min, float Max) s_twinkleSize = (40, 84);

    private static readonly Sprite[] s_scraps = [Scrap(40, 22, 5), Scrap(40, 14, 7), Scrap(40, 40, 20)];

    /// <summary>A fountain of paper scraps from the lower part of the parent, each time its object is activated.</summary>
    public static ParticleSystem Confetti(this Transform parent) => parent.AddChild(new ParticleSystem
    {
        Sprites = s_scraps,
        Tints = [Theme.Coral, Theme.Orange, Theme.Sun, Theme.Leaf, Theme.Sky, Theme.Violet, Theme.Pink],
        PlaysOnActivation = true,
        Burst = 60,
        EmissionRate = 240,
        Duration = 0.25f,
        Lifetime = 1.9f,
        Angle = (62, 118),
        Speed = (1900, 4600),
        Size = (30, 54),
        Spin = 420,
        Flutters = true,
        Gravity = 1500,
        Drag = 2.8f,
    }, "Confetti").Sized(320, 40).At(Anchor.Center, 0, -560);

    /// <summary>
    /// Sparkles that twinkle around the parent for a while, each time its object is activated. They are born in a band
    /// just outside its edge and reach no further in than <paramref name="overlap"/>, so that they never cover what it
    /// frames, whatever the picture.
    /// </summary>
    public static ParticleSystem Twinkles(this Transform parent, float overlap = 0)
    {
        var clearance = SparkleReach * s_twinkleSize.Max - overlap;
        return parent.AddChild(new ParticleSystem
        {
            Sprites = [Art.Icon("sparkle")!],
            Tints = [Color.White, Theme.Sun],
            PlaysOnActivation = true,
            EmissionRate = 5,
            Duration = 4,
            Size = s_twinkleSize,
            SizeOverLife = Curve.Through(1, 0, 1, 0),
            Rim = TwinkleBand,
        }, "Twinkles").Stretch(-clearance - TwinkleBand);
    }

    private static Sprite Scrap(float width, float height, float radius) => Sprite.Record(new Vector2(width, height), canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { Color = Color.White.ToSkia(), IsAntialias = true };
        canvas.DrawRoundRect(0, 0, width, height, radius, radius, paint);
    });
}
