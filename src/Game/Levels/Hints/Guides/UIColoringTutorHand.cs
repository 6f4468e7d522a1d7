using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>Shows a player who hesitates where to tap. It lies on the page, so it follows a pan, but it keeps its size.</summary>
public sealed class UIColoringTutorHand : Component
{
    private const float Patience = 0.9f;

    private static readonly Vector2 s_lifted = new(26, -38);

    private Transform _spot = null!;
    private Image _hand = null!;
    private Image _ripple = null!;
    private Tween? _motion;

    /// <summary>After a moment, taps over and over on the spot that is nearest to the middle of the page.</summary>
    public void TapOneOf(IEnumerable<Vector2> spots)
    {
        Hide();
        _motion = Tween.After(this, Patience, () =>
        {
            if (spots.OrderBy(spot => spot.LengthSquared()).ToList() is [var nearest, ..])
                Tap(nearest);
        });
    }

    public void Hide()
    {
        _motion.SafeKill();
        _spot.SceneObject.SetActive(false);
    }

    protected override void BuildLayout()
    {
        _spot = Transform.AddChild("Spot");
        _ripple = _spot.Picture(sprite: null, 150, name: "Ripple");
        _spot.SceneObject.SetActive(false);
    }

    private void Tap(Vector2 spot)
    {
        // Not in the layout: every coloring level has this component, and only the tutorial shows it.
        _hand ??= _spot.Hand();
        _ripple.Sprite ??= Sprite.Record(new Vector2(100), canvas =>
        {
            using var paint = new SKPaint { Color = Theme.Violet.ToSkia(), IsAntialias = true };
            canvas.DrawCircle(50, 50, 48, paint);
        });
        _spot.AnchoredPosition = spot;
        _spot.SceneObject.SetActive(true);
        Pose(0);
        _motion = Tween.Progress(this, 1.1f, Pose).WithEase(Ease.Linear).Repeat();
    }

    /// <summary>The finger comes down halfway through, and the ripple spreads while it lifts again.</summary>
    private void Pose(float time)
    {
        var height = MathF.Abs(MathF.Cos(time * MathF.PI));
        var spread = Math.Max(0, time * 2 - 1);
        _spot.LocalScale = SceneObject.GetInParents<BaseLevelItem>()!.Transform.WorldScale / Transform.WorldScale;
        _hand.Transform.AnchoredPosition = s_lifted * height;
        _hand.Transform.LocalScale = new Vector2(0.9f + 0.1f * height);
        _ripple.Transform.LocalScale = new Vector2(MathF.Sqrt(spread));
        _ripple.Color = Color.White.WithAlpha(0.7f * (1 - spread));
    }
}
