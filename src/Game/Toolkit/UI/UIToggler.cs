/*
 * Slides a point and cross-fades two graphics between an off look and an on look. The handler
 * added in OnCreate just raises onClick, so the state and the visuals move when a listener answers
 * with SetState. SetState stores the state and raises onState before it builds the new animation,
 * and _sequence keeps that animation so that the next call can stop it.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>An on/off switch. A click is only reported: its listener decides whether the state changes.</summary>
public sealed class UIToggler(
    Button? button, Transform? point, Vector2 offPosition, Vector2 onPosition,
    Graphic? offGraphic, Graphic? onGraphic) : Component
{
    private const float Duration = 0.5f;

    private readonly Button? _button = button;
    private readonly Transform? _pointTransform = point;
    private readonly Vector2 _offPosiiton = offPosition;
    private readonly Vector2 _onPosiiton = onPosition;
    private readonly Graphic? _offGraphic = offGraphic;
    private readonly Graphic? _onGraphic = onGraphic;
    private bool _state;
    private Sequence? _sequence;

    public event Action<bool>? onState;

    public event Action? onClick;

    public bool State => _state;

    /// <summary>Replaces every earlier listener.</summary>
    public void OnClick(Action? callback) => onClick = callback;

    /// <inheritdoc cref="OnClick"/>
    public void OnState(Action<bool>? callback) => onState = callback;

    public void SetState(bool state, bool anim, bool force)
    {
        // The state starts as false, so SetState(false, ...) on a fresh toggler does nothing
        // unless force is set.
        if (!force && state == _state)
            return;

        _sequence.SafeKill();
        _state = state;
        onState?.Invoke(state);
        _sequence = new Sequence(this)
            .Join(_pointTransform?.TweenAnchoredPosition(state ? _onPosiiton : _offPosiiton, Duration))
            .Join(_onGraphic?.TweenAlpha(state ? 1 : 0, Duration))
            .Join(_offGraphic?.TweenAlpha(state ? 0 : 1, Duration));
        // Completing the new sequence puts the point and both alphas at their end values at once.
        if (!anim)
            _sequence.Kill(complete: true);
    }

    protected override void OnCreate() => _button?.onClick += () => onClick?.Invoke();
}
