namespace Tamsolt.Project.Levels;

/// <summary>A hand that acts out a stroke, over and over, for as long as its object is active.</summary>
public sealed class UIStrokeHand : Component
{
    private const float FadeTime = 0.3f;
    private const float RestTime = 0.5f;
    private const float LiftedScale = 1.2f;

    private Image _hand = null!;
    private float _time;

    /// <summary>The stroke, in this object's local space.</summary>
    public Vector2[] Path
    {
        get;
        set
        {
            field = value;
            Length = value.Zip(value.Skip(1), Vector2.Distance).Sum();
            _time = 0;
        }
    } = [];

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 700;

    /// <summary>Holds a pencil instead of pointing a finger.</summary>
    public bool HoldsPencil { get; init; }

    private float Length { get; set; }

    protected override void BuildLayout()
    {
        _hand = Transform.Hand(HoldsPencil);
        _hand.Color = Color.White.WithAlpha(0);
    }

    protected override void OnBecameActive() => Pose(_time = 0);

    protected override void OnFrame() => Pose(_time = (_time + Time.Delta) % (Length / Speed + 2 * FadeTime + RestTime));

    /// <summary>The hand comes down, goes along the path, lifts, and stays away for a moment.</summary>
    private void Pose(float time)
    {
        if (Path.Length == 0)
            return;

        var down = Math.Clamp(Math.Min(time, Length / Speed + 2 * FadeTime - time) / FadeTime, 0, 1);
        _hand.Color = Color.White.WithAlpha(down);
        _hand.Transform.LocalScale = new Vector2(float.Lerp(LiftedScale, 1, down));
        _hand.Transform.LocalPosition = PointAt(Math.Max(0, time - FadeTime) * Speed);
    }

    private Vector2 PointAt(float distance)
    {
        for (var i = 1; i < Path.Length; i++)
        {
            var step = Vector2.Distance(Path[i - 1], Path[i]);
            if (distance < step)
                return Vector2.Lerp(Path[i - 1], Path[i], distance / step);

            distance -= step;
        }

        return Path[^1];
    }
}
