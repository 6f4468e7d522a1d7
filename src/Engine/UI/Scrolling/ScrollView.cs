namespace Tamsolt.Engine.UI;

/// <summary>
/// Moves its <see cref="Content"/> up and down by dragging or by the wheel, with inertia and springy ends. Its own
/// rectangle is the viewport.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float Friction = 3.5f;
    private const float Spring = 12;
    private const float WheelStep = 260;
    private const float RestingSpeed = 8;

    private int? _pointerId;
    private float _grabOffset;
    private float _lastOffset;
    private float _velocity;

    /// <summary>Hangs from the top of the viewport; give it its height, or a <see cref="Stack"/> that fits it.</summary>
    public Transform Content { get; private set; } = null!;

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => Math.Max(0, Content.Size.Y - Transform.Size.Y);

    /// <summary>1 at the top, 0 at the bottom. Setting it stops the glide.</summary>
    public float VerticalNormalizedPosition
    {
        get => MaxOffset > 0 ? 1 - Offset / MaxOffset : 1;
        set => (Offset, _velocity) = ((1 - Math.Clamp(value, 0, 1)) * MaxOffset, 0);
    }

    public void StopMovement() => _velocity = 0;

    public void OnBeginDrag(PointerEvent pointer)
    {
        _pointerId = pointer.PointerId;
        _grabOffset = Offset - Transform.ScreenToLocal(pointer.PressPosition).Y;
        (_lastOffset, _velocity) = (Offset, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != _pointerId)
            return;

        var wanted = _grabOffset + Transform.ScreenToLocal(pointer.Position).Y;
        Offset = wanted - Overshoot(wanted) * 0.7f;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.PointerId == _pointerId)
            _pointerId = null;
    }

    public void OnWheel(float notches) => _velocity -= notches * WheelStep * Friction;

    protected internal override void BuildLayout()
    {
        SceneObject.Add<RectMask>();
        SceneObject.Add(new Image { Color = Color.Clear, RaycastTarget = true });
        Content = SceneObject.AddChild("Content").Transform;
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
    }

    protected internal override void OnBecameInactive() => (_pointerId, _velocity) = (null, 0);

    protected internal override void OnLateFrame()
    {
        var delta = Time.UnscaledDelta;
        if (_pointerId is null)
            Glide(delta);
        else if (delta > 0)
            _velocity = float.Lerp(_velocity, (Offset - _lastOffset) / delta, 1 - MathF.Exp(-20 * delta));
        _lastOffset = Offset;
    }

    private void Glide(float delta)
    {
        var offset = Offset + _velocity * delta;
        var overshoot = Overshoot(offset);
        _velocity *= MathF.Exp(-(overshoot == 0 ? Friction : 3 * Spring) * delta);
        if (Math.Abs(_velocity) < RestingSpeed)
            _velocity = 0;
        Offset = Math.Abs(overshoot) < 0.5f
            ? Math.Clamp(offset, 0, MaxOffset)
            : offset - overshoot * (1 - MathF.Exp(-Spring * delta));
    }

    private float Overshoot(float offset) => offset - Math.Clamp(offset, 0, MaxOffset);
}
