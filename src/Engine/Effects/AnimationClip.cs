/*
 * Holds optional curves and timed events, which an Animator plays by passing its running time to
 * Pose on each step.
 */
namespace Tamsolt.Engine.Effects;

/// <summary>Curves for a transform. What has no curve is left alone.</summary>
public sealed record AnimationClip(string Name, float Duration)
{
    public bool Loops { get; init; }

    public Curve? Scale { get; init; }

    public Curve? Rotation { get; init; }

    public Curve? X { get; init; }

    public Curve? Y { get; init; }

    /// <summary>In ascending order of time.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    internal void Pose(Transform target, float time)
    {
        if (Scale is not null)
            target.LocalScale = new Vector2(Scale.Evaluate(time));
        if (Rotation is not null)
            target.LocalRotation = Rotation.Evaluate(time);
        // An axis without a curve keeps its present coordinate. The time may run past Duration, as
        // the Animator poses before it wraps.
        target.AnchoredPosition =
            new(X?.Evaluate(time) ?? target.AnchoredPosition.X, Y?.Evaluate(time) ?? target.AnchoredPosition.Y);
    }
}
