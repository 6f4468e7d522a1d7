namespace Tamsolt.Engine.UI;

/// <summary>
/// A horizontal position, counted in cells, that is moved by dragging or by the wheel and always comes to rest on a cell.
/// It moves nothing itself: a <see cref="RecyclingScrollView{TData, TContext}"/> follows it.
/// </summary>
public sealed class SnappingScroller : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float SnapTime = 0.3f;

    /// <summary>A released strip heads for the cell that it would reach in this time.</summary>
    private const float FlingTime = 0.12f;

    /// <summary>The share of a drag beyond either end that the strip follows.</summary>
    private const float Give = 0.3f;

    private int? _pointerId;
    private float _grabbed;
    private float _lastPosition;
    private float _velocity;
    private float _target;
    private Tween? _motion;

    public event Action<float>? onPositionChanged;

    /// <summary>The player has chosen a cell. <see cref="ScrollTo"/> and <see cref="JumpTo"/> don't raise it.</summary>
    public event Action<int>? onSelectionChanged;

    /// <summary>Canvas units from one cell to the next; negative if later cells lie to the left.</summary>
    public float Pitch { get; init; } = 100;

    public int TotalCount { get; set; }

    public float Position { get; private set; }

    public void ScrollTo(int index, float duration, Ease ease)
    {
        Stop();
        _target = index;
        _motion = Tween.To(this, () => Position, SetPosition, index, duration).WithEase(ease);
    }

    public void JumpTo(int index)
    {
        Stop();
        SetPosition(_target = index);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Stop();
        _pointerId = pointer.PointerId;
        _grabbed = Position + CellsAt(pointer.PressPosition);
        (_lastPosition, _velocity) = (Position, 0);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != _pointerId)
            return;

        var wanted = _grabbed - CellsAt(pointer.Position);
        SetPosition(float.Lerp(Limit(wanted), wanted, Give));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != _pointerId)
            return;

        var index = NearestCell(Position + _velocity * FlingTime);
        ScrollTo(index, SnapTime, Ease.OutCubic);
        onSelectionChanged?.Invoke(index);
    }

    /// <summary>A cell is chosen only once the wheel rests. Parts of a notch, as from a touchpad, add up.</summary>
    public void OnWheel(float notches)
    {
        if (_pointerId is not null)
            return;

        var target = Limit(_target - notches * Math.Sign(Pitch));
        var index = NearestCell(target);
        ScrollTo(index, SnapTime, Ease.OutCubic);
        _motion!.Then(() => onSelectionChanged?.Invoke(index));
        _target = target;
    }

    protected internal override void BuildLayout()
    {
        SceneObject.Add<RectMask>();
        SceneObject.Add(new Image { Color = Color.Clear, RaycastTarget = true });
    }

    protected internal override void OnBecameInactive() => Stop();

    protected internal override void OnLateFrame()
    {
        var delta = Time.UnscaledDelta;
        if (_pointerId is not null && delta > 0)
            _velocity = float.Lerp(_velocity, (Position - _lastPosition) / delta, 1 - MathF.Exp(-20 * delta));
        _lastPosition = Position;
    }

    private void Stop()
    {
        _pointerId = null;
        _motion.SafeKill();
    }

    private void SetPosition(float position)
    {
        Position = position;
        onPositionChanged?.Invoke(position);
    }

    private float CellsAt(Vector2 screenPoint) => Transform.ScreenToLocal(screenPoint).X / Pitch;

    private float Limit(float position) => Math.Clamp(position, 0, Math.Max(0, TotalCount - 1));

    private int NearestCell(float position) => (int)MathF.Round(Limit(position));
}
