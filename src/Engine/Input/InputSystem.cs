namespace Tamsolt.Engine.Input;

/// <summary>
/// Takes raw input from the host, in pixels from the bottom left, and delivers it at the start of the next frame.
/// </summary>
public sealed class InputSystem
{
    public const int MousePointerId = -2;

    private readonly Queue<RawInput> _queue = [];
    private readonly List<Pointer> _pointers = [];
    private readonly Stack<Pointer> _lifted = [];
    private readonly HashSet<Key> _heldKeys = [];
    private readonly HashSet<Key> _pressedKeys = [];
    private readonly WheelPinch _pinch;
    private int _resizes;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Resize,
    }

    public InputSystem() => _pinch = new WheelPinch(this);

    /// <summary>While false, a finger that lands beside another is ignored and the wheel does not pinch.</summary>
    public bool MultiTouchEnabled { get; set; }

    public void Press(int pointerId, Vector2 position) => _queue.Enqueue(new(Kind.Press, pointerId, position));

    public void Move(int pointerId, Vector2 position) => _queue.Enqueue(new(Kind.Move, pointerId, position));

    public void Release(int pointerId, Vector2 position) => _queue.Enqueue(new(Kind.Release, pointerId, position));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Wheel(Vector2 position, float notches) => _queue.Enqueue(new(Kind.Wheel, 0, position, notches));

    public void SetKey(Key key, bool isDown) => _queue.Enqueue(new(isDown ? Kind.KeyDown : Kind.KeyUp, (int)key));

    /// <summary>
    /// The window has changed its size, between the input before and after: each change ends the drags under way, even
    /// one that a second change undoes before the next frame.
    /// </summary>
    public void Resized()
    {
        _queue.Enqueue(new(Kind.Resize, 0));
        _resizes++;
    }

    public bool IsHeld(Key key) => _heldKeys.Contains(key);

    /// <summary>True in the frame in which the key went down.</summary>
    public bool WasPressed(Key key) => _pressedKeys.Contains(key);

    internal void ReleaseAll()
    {
        var wasResized = _resizes > 0;
        TakeResizes();
        DeliverQueued(pointersToo: !wasResized);
        _heldKeys.Clear();
        LiftAll();
    }

    /// <summary>
    /// A resize moves and scales what lies under every finger, and leaves the pixels that a drag began at, and went
    /// through, meaning nothing: so a drag that is under way ends with it, as if the finger had been taken away, before
    /// the motions that it brings, in the new pixels, can be joined to it. The finger's next press starts afresh.
    /// </summary>
    /// <remarks>
    /// Runs while the screen is still laid out for the old size: what came before the first resize is delivered there, where
    /// it was aimed, and the drags end there, so that their last motion is measured in the pixels that it was made in. What
    /// pointers did between two resizes was aimed at a size that was never laid out, and is dropped; what came after the
    /// last one waits for <see cref="Dispatch"/>, in the new layout. A window that changed its size without a word ends the
    /// drags all the same.
    /// </remarks>
    internal void TakeResizes()
    {
        if (_resizes == 0)
        {
            if (Runtime.Current.Host.Window.Size != Display.Size)
                LiftAll();
            return;
        }

        for (var seen = 0; seen < _resizes && _queue.TryDequeue(out var input);)
        {
            if (input.Kind is Kind.Resize && seen++ == 0)
                LiftAll();
            else if (seen == 0 || input.Kind is Kind.KeyDown or Kind.KeyUp)
                Deliver(input);
        }

        _resizes = 0;
    }

    internal void Dispatch()
    {
        _pressedKeys.Clear();
        DeliverQueued(pointersToo: true);
        if (MultiTouchEnabled && _pointers.Count == 0)
            _pinch.Step();
        else
            _pinch.Cancel();
    }

    private void LiftAll()
    {
        _pinch.Cancel();
        while (_pointers.Count > 0)
            Lift(_pointers[^1], mayClick: false);
    }

    private void DeliverQueued(bool pointersToo)
    {
        while (_queue.TryDequeue(out var input))
        {
            if (pointersToo || input.Kind is Kind.KeyDown or Kind.KeyUp)
                Deliver(input);
        }
    }

    private void Deliver(RawInput input)
    {
        switch (input.Kind)
        {
            case Kind.Press:
                Land(input.Id, input.Position);
                break;
            case Kind.Move:
                Find(input.Id)?.MoveTo(input.Position);
                break;
            case Kind.Release when Find(input.Id) is { } pointer:
                pointer.MoveTo(input.Position);
                Lift(pointer, mayClick: true);
                break;
            case Kind.Wheel:
                Turn(input.Position, input.Notches);
                break;
            case Kind.KeyDown when _heldKeys.Add((Key)input.Id):
                _pressedKeys.Add((Key)input.Id);
                break;
            case Kind.KeyUp:
                _heldKeys.Remove((Key)input.Id);
                break;
        }
    }

    private void Land(int id, Vector2 position)
    {
        _pinch.Cancel();
        if (Find(id) is { } stale)
            Lift(stale, mayClick: false);
        if (MultiTouchEnabled || _pointers.Count == 0)
            _pointers.Add(Press(id, position, Raycaster.TopAt(position)));
    }

    /// <summary>A finger goes down, as one that was lifted before if there is one: a tap makes no garbage.</summary>
    internal Pointer Press(int id, Vector2 position, Graphic? hit)
    {
        var pointer = _lifted.TryPop(out var lifted) ? lifted : new Pointer();
        pointer.Press(id, position, hit);
        return pointer;
    }

    internal void Lift(Pointer pointer, bool mayClick)
    {
        _pointers.Remove(pointer);
        pointer.Release(mayClick);
        _lifted.Push(pointer);
    }

    private void Turn(Vector2 position, float notches)
    {
        if (Raycaster.TopAt(position).NearestReceiver<IWheelHandler>() is { } list)
            Log.Guard(() => list.OnWheel(notches));
        else
            _pinch.Turn(position, notches);
    }

    private Pointer? Find(int id)
    {
        foreach (var pointer in _pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }

        return null;
    }

    private readonly record struct RawInput(Kind Kind, int Id, Vector2 Position = default, float Notches = 0);
}
