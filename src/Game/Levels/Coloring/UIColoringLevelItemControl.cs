namespace Tamsolt.Project.Levels;

/// <summary>
/// Lies over a coloring picture, takes every pointer and passes it on as events. A drag, a pinch or a long press is no click.
/// </summary>
public sealed class UIColoringLevelItemControl : UIBaseLevelScreen,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly float _clickTime = 0.5f;
    private readonly Dictionary<int, PointerEvent> _pointers = [];
    private bool _isPinch;

    public event Action<PointerEvent>? onPointerDown;

    public event Action<PointerEvent>? onPointerUp;

    public event Action<PointerEvent>? onPointerClick;

    public event Action<PointerEvent>? onBeginDrag;

    public event Action<PointerEvent>? onDrag;

    public event Action<PointerEvent>? onEndDrag;

    /// <summary>The level that the screen serves is being played.</summary>
    public bool IsActive { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Fingers count from 0. The mouse may click while the wheel's pinch is still easing out.
        _isPinch = pointer.PointerId >= 0 && _pointers.Count > 0;
        Track(pointer, onPointerDown);
    }

    public void OnPointerUp(PointerEvent pointer) => Forget(pointer, onPointerUp);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!_isPinch && !pointer.IsDragging && Time.UnscaledElapsed - pointer.PressTime <= _clickTime)
            onPointerClick?.Invoke(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => Track(pointer, onBeginDrag);

    public void OnDrag(PointerEvent pointer) => Track(pointer, onDrag);

    public void OnEndDrag(PointerEvent pointer) => Forget(pointer, onEndDrag);

    protected override void BuildLayout()
    {
        _levelType = ELevelType.COLORING;
        Transform.Blocker();
    }

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        levelItem.onActive += OnLevelItemActive;
        Show();
    }

    protected override void OnOtherLevelSet()
    {
        OnLevelItemActive(null, false);
        Hide();
    }

    private void OnLevelItemActive(ILevelItem? levelItem, bool value)
    {
        ClearPointerData();
        IsActive = Runtime.Current.Input.MultiTouchEnabled = value;
    }

    private void ClearPointerData()
    {
        foreach (var pointer in _pointers.Values.ToArray())
            OnPointerUp(pointer);
    }

    private void Track(PointerEvent pointer, Action<PointerEvent>? announce)
    {
        _pointers[pointer.PointerId] = pointer;
        announce?.Invoke(pointer);
    }

    private void Forget(PointerEvent pointer, Action<PointerEvent>? announce)
    {
        _pointers.Remove(pointer.PointerId);
        announce?.Invoke(pointer);
    }
}
