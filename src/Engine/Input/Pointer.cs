/*
 * Turns the press, moves and release of one finger into calls on receivers. Press looks up most of
 * them from the hit graphic and keeps them, MoveTo starts and reports a drag once the finger has
 * gone far enough, and Release ends the press and forgets them. Each call goes out through Send
 * with the one reused event.
 */
namespace Tamsolt.Engine.Input;

/// <summary>A finger that is down, with the receivers that its press found. Once lifted, it waits for the next press.</summary>
internal sealed class Pointer
{
    private readonly PointerEvent _event = new();
    private Graphic? _hit;
    private IDragHandler? _dragged;
    private IPointerUpHandler? _pressed;
    private IPointerClickHandler? _clicked;
    private Vector2 _position;
    /// <summary>
    /// Trails _position until a drag starts, so the first Delta covers the whole way from the
    /// press.
    /// </summary>
    private Vector2 _reported;

    public void Press(int id, Vector2 position, Graphic? hit)
    {
        (_event.PointerId, _event.Position, _event.PressPosition, _event.PressTime) =
            (id, position, position, Time.UnscaledElapsed);
        (_event.Delta, _event.IsDragging) = (Vector2.Zero, false);
        _position = _reported = position;
        _hit = hit;
        _pressed = hit.NearestReceiver<IPointerUpHandler>();
        _clicked = hit.NearestReceiver<IPointerClickHandler>();
        _dragged = hit.NearestReceiver<IDragHandler>();
        Send(hit.NearestReceiver<IPointerDownHandler>(), static (receiver, pointer) => receiver.OnPointerDown(pointer));
    }

    public int Id => _event.PointerId;

    /// <summary>
    /// On a screen 1080 pixels high this is 7.2 pixels; up to a height of 750 the floor of 5 holds.
    /// </summary>
    private static float DragThreshold => Math.Max(5, Display.Size.Y / 150);

    public void MoveTo(Vector2 position, bool dragsAtOnce = false)
    {
        if (position == _position)
            return;

        // Stored even when no drag follows, because Release looks for the click target here.
        _position = position;
        if (_dragged is null
            || !(_event.IsDragging || dragsAtOnce || Vector2.Distance(position, _event.PressPosition) >= DragThreshold))
            return;

        _event.Delta = position - _reported;
        _reported = position;
        if (!_event.IsDragging)
            BeginDrag();
        Send(_dragged, static (receiver, pointer) => receiver.OnDrag(pointer));
    }

    /// <param name="mayClick">False when the finger was taken away rather than lifted.</param>
    public void Release(bool mayClick)
    {
        _event.Delta = Vector2.Zero;
        Send(_pressed, static (receiver, pointer) => receiver.OnPointerUp(pointer));
        // A click needs the release point to lead to the same receiver as the press did.
        if (mayClick && _clicked is not null
            && Raycaster.TopAt(_position).NearestReceiver<IPointerClickHandler>() == _clicked)
            Send(_clicked, static (receiver, pointer) => receiver.OnPointerClick(pointer));
        if (_event.IsDragging)
            Send(_hit.NearestReceiver<IEndDragHandler>(), static (receiver, pointer) => receiver.OnEndDrag(pointer));

        // A lifted finger waits for the next press, and must not keep what it touched alive until then: a scene reload
        // would leave the old scene's objects behind.
        (_hit, _dragged, _pressed, _clicked) = (null, null, null, null);
    }

    private void BeginDrag()
    {
        // A click outlives the drag only if its receiver sits on the dragged object.
        if (!IsOnDraggedObject(_clicked))
            _clicked = null;
        if (!IsOnDraggedObject(_pressed))
        {
            Send(_pressed, static (receiver, pointer) => receiver.OnPointerUp(pointer));
            // Cleared so that Release doesn't send a second OnPointerUp.
            _pressed = null;
        }

        _event.IsDragging = true;
        Send(_hit.NearestReceiver<IBeginDragHandler>(), static (receiver, pointer) => receiver.OnBeginDrag(pointer));
    }

    private bool IsOnDraggedObject(object? receiver) =>
        (receiver as Component)?.SceneObject == (_dragged as Component)?.SceneObject;

    private void Send<T>(T? receiver, Action<T, PointerEvent> deliver) where T : class
    {
        if (receiver is not Component { IsActiveAndEnabled: true })
            return;

        // Set again before each call, since an earlier receiver may have moved it.
        _event.Position = _position;
        Log.Guard((receiver, _event, deliver), static call => call.deliver(call.receiver, call._event));
    }
}
