namespace Tamsolt.Engine.Tweening;

/// <summary>Reads a start value when it begins to play, and applies it with the eased progress.</summary>
internal sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T, float> _apply;
    private T _start;

    public ValueTween(IDestroyable? owner, Func<T> read, Action<T, float> apply, float duration) : base(owner) =>
        (_read, _apply, Duration) = (read, apply, Math.Max(0, duration));

    private protected override void Begin() => _start = _read();

    private protected override void Pose(float position) => _apply(_start, Ease.Evaluate(Duration > 0 ? position / Duration : 1));

    private protected override void ReturnToStart() => _apply(_start, 0);
}
