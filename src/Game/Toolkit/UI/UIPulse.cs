namespace Tamsolt.Project.Toolkit;

/// <summary>Draws the eye to its object by making it swell and shrink, until the object is deactivated.</summary>
public sealed class UIPulse : Component
{
    private Sequence? _sequence;

    public bool IsPlaying => _sequence.IsSafeActive();

    /// <summary>Either way the object starts over from its own size.</summary>
    public void SetPlaying(bool value)
    {
        _sequence.SafeKill();
        Transform.LocalScale = Vector2.One;
        _sequence = value ? new Sequence(this).Append(Transform.TweenScale(1.1f, 1)).Yoyo() : null;
    }

    /// <summary>Keeps the object out of sight for a while, lets it grow, and then pulses.</summary>
    public void PlayAfter(float delay)
    {
        SetPlaying(false);
        Transform.LocalScale = Vector2.Zero;
        _sequence = new Sequence(this).AppendInterval(delay).Append(Transform.TweenScale(1, 1)).Then(() => SetPlaying(true));
    }

    protected override void OnBecameInactive() => SetPlaying(false);
}
