/*
 * Turns pointer events into moves, turns and resizes of the frame. Each touch keeps the type it
 * landed with, and ApplyTouches compares where it is with where it was last applied: a lone DRAG
 * touch moves the frame, a lone POINT touch turns and scales it about its center, and two touches
 * pinch. A touch is taken only while an image is selected, and SetLevelStageImageItem clears the
 * touches before it changes the selection, so the code can rely on _currentImageItem whenever a
 * touch is present.
 */
namespace Tamsolt.Project.Levels;

// Pointer events only record where the fingers are. Once a frame, and before a finger lifts, their motion is applied.
public sealed partial class UILevelStageImageEditPanel
    : IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>In canvas units. Less than this is rounding, as between two fingers that spread evenly.</summary>
    private const float LeastMove = 0.01f;

    /// <summary>
    /// In order of landing: the first two touches drive the frame, and a third waits until one of
    /// them lifts.
    /// </summary>
    private readonly OrderedDictionary<int, TouchModel> _touches = [];
    private Transform[] _simulatedFingers = [];
    private bool _devPoints, _wasSimulationKeyHeld;
    private bool _isStartMoving, _isStartEdit;

    private enum ETouchType
    {
        NONE = 0,

        /// <summary>On the image: moves it.</summary>
        DRAG = 10,

        /// <summary>On a corner handle: turns and resizes it.</summary>
        POINT = 20,
    }

    /// <summary>Where on the screen the last finger was lifted.</summary>
    public Vector2 LiftPosition { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => AddTouch(pointer.PointerId, pointer.Position, ETouchType.DRAG);

    /// <summary>
    /// A drag that starts on the image is forwarded here without a pointer down, so this may have
    /// to add the touch itself; a known id is ignored.
    /// </summary>
    public void OnBeginDrag(PointerEvent pointer) => OnPointerDown(pointer);

    public void OnDrag(PointerEvent pointer) => SetTouchPosition(pointer.PointerId, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => DeleteTouch(pointer.PointerId);

    /// <summary>
    /// Up and end drag may both arrive for one finger; the second finds no touch, so the end events
    /// are not raised twice.
    /// </summary>
    public void OnEndDrag(PointerEvent pointer) => DeleteTouch(pointer.PointerId);

    protected override void OnCreate()
    {
        foreach (var point in _editPoints)
        {
            point.onDown += OnPointDown;
            point.onBeginDrag += OnPointDown;
            point.onDrag += OnDrag;
            point.onUp += OnPointerUp;
            point.onEndDrag += OnPointerUp;
        }
    }

    protected override void OnFrame()
    {
        if (Runtime.Current.Host.IsDebug)
            SimulateTouches();
        ApplyTouches();
    }

    private void OnPointDown(PointerEvent pointer) => AddTouch(pointer.PointerId, pointer.Position, ETouchType.POINT);

    private void AddTouch(int id, Vector2 screenPosition, ETouchType type)
    {
        if (_currentImageItem is null || _touches.ContainsKey(id))
            return;

        // Settles the motion so far under the old number of fingers; otherwise a lone finger's
        // drag would be read as part of a pinch.
        ApplyTouches();
        _touches.Add(id, new TouchModel(type, screenPosition));
        if (_isStartEdit)
            return;

        _isStartEdit = true;
        onBeginEdit?.Invoke(_currentImageItem);
    }

    private void SetTouchPosition(int id, Vector2 screenPosition)
    {
        if (_touches.TryGetValue(id, out var touch))
            touch.ScreenPosition = screenPosition;
    }

    private void DeleteTouch(int id)
    {
        ApplyTouches();
        if (!_touches.Remove(id, out var touch))
            return;

        LiftPosition = touch.ScreenPosition;
        CheckEndMove();
    }

    private void ClearTouches()
    {
        _touches.Clear();
        _isStartMoving = _isStartEdit = _devPoints = false;
    }

    private void ApplyTouches()
    {
        if (_touches.Count == 0)
            return;

        HideTutor();
        var first = _touches.GetAt(0).Value;
        if (_touches.Count > 1)
            Pinch(first, _touches.GetAt(1).Value);
        else if (first.TouchType is ETouchType.DRAG)
            Move(first.AppliedWorldPosition, first.WorldPosition);
        else
            TurnAround(_containerTransform.Position, first);

        // Idle touches are brought up to date too, or a third finger would make the frame jump
        // when it becomes one of the first two.
        foreach (var touch in _touches.Values)
            touch.AppliedWorldPosition = touch.WorldPosition;
    }

    /// <summary>Each finger is the other's pivot in turn, and their effects add up.</summary>
    private void Pinch(TouchModel a, TouchModel b)
    {
        // Fingers at x = -1 and 1 that spread to -1.1 and 1.1 keep their middle, so nothing moves;
        // each TurnAround then adds (2.2 - 2.1) * 0.5 = 0.05, and the scale grows by 0.1 in all,
        // within its limits.
        Move((a.AppliedWorldPosition + b.AppliedWorldPosition) / 2, (a.WorldPosition + b.WorldPosition) / 2);
        TurnAround(a.WorldPosition, b);
        TurnAround(b.WorldPosition, a);
    }

    private void TurnAround(Vector2 center, TouchModel touch)
    {
        Rotate(center, touch.AppliedWorldPosition, touch.WorldPosition);
        Scale(center, touch.AppliedWorldPosition, touch.WorldPosition);
    }

    /// <summary>The frame follows freely, so that it can be carried to the remove zone.</summary>
    private void Move(Vector2 worldStart, Vector2 worldEnd)
    {
        var delta = Transform.ToLocal(worldEnd) - Transform.ToLocal(worldStart);
        if (delta.Length() < LeastMove)
            return;

        if (!_isStartMoving)
        {
            _isStartMoving = true;
            onBeginMove?.Invoke(_currentImageItem!, _containerTransform.AnchoredPosition);
        }

        AddPosition(delta);
    }

    /// <summary>
    /// A move needs a DRAG touch or a pinch. If the finger on the image lifts while another holds a
    /// handle, onEndMove is raised, but the edit goes on until that finger lifts too.
    /// </summary>
    private void CheckEndMove()
    {
        var canMove = _touches.Count > 1 || (_touches.Count == 1 && _touches.GetAt(0).Value.TouchType is ETouchType.DRAG);
        if (_isStartMoving && !canMove)
        {
            _isStartMoving = false;
            onEndMove?.Invoke(_currentImageItem!, _containerTransform.AnchoredPosition);
        }

        if (_isStartEdit && _touches.Count == 0)
        {
            _isStartEdit = false;
            onEndEdit?.Invoke(_currentImageItem!);
        }
    }

    /// <summary>For developers without a touch screen: the 1 key puts two fingers on the image, and lifts them again.</summary>
    private void SimulateTouches()
    {
        var isHeld = Runtime.Current.Input.IsHeld(Key.Digit1);
        // True on the key's release: held on one frame and up on the next counts as one toggle.
        var isToggled = _wasSimulationKeyHeld && !isHeld;
        _wasSimulationKeyHeld = isHeld;
        _devPoints ^= isToggled;

        for (var id = 0; id < _simulatedFingers.Length; id++)
        {
            var position = Projection.WorldToScreen(_simulatedFingers[id].Position);
            if (_devPoints)
            {
                AddTouch(id, position, ETouchType.DRAG);
                SetTouchPosition(id, position);
            }
            else if (isToggled)
            {
                DeleteTouch(id);
            }
        }
    }

    /// <summary>
    /// The applied position starts at the landing point, so a new touch has no motion to apply.
    /// </summary>
    private sealed class TouchModel(ETouchType type, Vector2 screenPosition)
    {
        public ETouchType TouchType => type;

        public Vector2 ScreenPosition { get; set; } = screenPosition;

        public Vector2 WorldPosition => Projection.ScreenToWorld(ScreenPosition);

        /// <summary>Where the finger was when its motion was last applied.</summary>
        public Vector2 AppliedWorldPosition { get; set; } = Projection.ScreenToWorld(screenPosition);
    }
}
