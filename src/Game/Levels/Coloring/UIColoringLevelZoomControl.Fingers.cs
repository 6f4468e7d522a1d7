/*
 * Turns the pointer events of the input screen into panning and zooming. The events only record
 * how far each finger has come. Step, run each frame and before a finger is taken out, averages
 * the fingers' old and new positions, pans by the difference, zooms by the change in their spread,
 * and then makes the new positions the old ones. SetActive subscribes to the screen that
 * Initialize stored, so Initialize has to come first.
 */
namespace Tamsolt.Project.Levels;

// One step a frame, over the whole way that each finger has come since the last, however many events that took.
public sealed partial class UIColoringLevelZoomControl
{
    private readonly List<Finger> _pointers = [];
    private UIColoringLevelItemControl? _coloringLevelItemControl;
    private bool _isUpdate;

    public bool IsActive { get; private set; }

    public void SetActive(bool value, bool force)
    {
        IsActive = Enabled = value;
        _pointers.Clear();
        if (_coloringLevelItemControl is not { } input)
            return;

        // Unsubscribing first keeps a repeated activation from handling each event twice.
        input.onPointerDown -= OnPointerDown;
        input.onDrag -= OnDrag;
        input.onPointerUp -= OnPointerUp;
        if (!value)
            return;

        input.onPointerDown += OnPointerDown;
        input.onDrag += OnDrag;
        input.onPointerUp += OnPointerUp;
    }

    protected override void OnFrame() => Step();

    protected override void OnTeardown() => SetActive(false, false);

    private void OnPointerDown(PointerEvent pointer)
    {
        // Applies the movement so far with the fingers that made it, since one more would shift
        // their average, and drops an entry left under the same id.
        OnPointerUp(pointer);
        _pointers.Add(new Finger(pointer.PointerId, pointer.Position, pointer.Position));
    }

    private void OnDrag(PointerEvent pointer)
    {
        _isUpdate = true;
        // A finger that is not in the list, such as one already down at a restart, starts one
        // delta back, so that this event's movement still counts.
        if (IndexOf(pointer) is >= 0 and var index)
            _pointers[index] = _pointers[index] with { To = pointer.Position };
        else
            _pointers.Add(new Finger(pointer.PointerId, pointer.Position - pointer.Delta, pointer.Position));
    }

    private void OnPointerUp(PointerEvent pointer)
    {
        Step();
        if (IndexOf(pointer) is >= 0 and var index)
            _pointers.RemoveAt(index);
    }

    private int IndexOf(PointerEvent pointer)
    {
        var index = _pointers.Count - 1;
        while (index >= 0 && _pointers[index].Id != pointer.PointerId)
            index--;
        return index;
    }

    private void Step()
    {
        // Movement during a zoom sequence is dropped, not saved up: the old positions catch up
        // below in any case.
        if (_isUpdate && _pointers.Count > 0 && !_setZoomSequence.IsSafeActive())
        {
            var (from, to) = (Vector2.Zero, Vector2.Zero);
            foreach (var finger in _pointers)
                (from, to) = (from + finger.From / _pointers.Count, to + finger.To / _pointers.Count);
            CheckMoving(from, to);
            CheckScaling(from, to);
        }

        _isUpdate = false;
        for (var i = 0; i < _pointers.Count; i++)
            _pointers[i] = _pointers[i] with { From = _pointers[i].To };
    }

    private void CheckMoving(Vector2 from, Vector2 to) => SetPosition(Transform.LocalPosition + ToParent(to) - ToParent(from));

    /// <summary>Keeps the point of the picture that lies between the fingers where it is.</summary>
    private void CheckScaling(Vector2 from, Vector2 to)
    {
        if (_pointers.Count < 2)
            return;

        // Two fingers that go from 100 to 140 parent units apart each move from 50 to 70 from
        // their middle, so the spread is 40, and a factor of 0.01 adds 0.4 to the zoom.
        var spread = 0f;
        foreach (var finger in _pointers)
            spread += (ToParent(finger.To) - ToParent(to)).Length() - (ToParent(finger.From) - ToParent(from)).Length();

        // Has to be read before the scale changes. The position is then set from the scale as
        // clamped, not as asked for.
        var held = Transform.ScreenToLocal(to);
        SetFingersScale(Transform.LocalScale + new Vector2(spread * _scaleFactor));
        SetPosition(ToParent(to) - held * Transform.LocalScale);
    }

    private Vector2 ToParent(Vector2 screen) => Transform.Parent!.ScreenToLocal(screen);

    private readonly record struct Finger(int Id, Vector2 From, Vector2 To);
}
