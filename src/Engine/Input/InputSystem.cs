namespace Tamsolt.Engine.Input;

/// <summary>Takes raw input from the host, in pixels from the bottom left, and delivers it at the start of the next frame.</summary>
public sealed class InputSystem
{
    public const int MousePointerId = -2;

    private readonly Queue<(Kind Kind, int Id, Vector2 Position, float Notches)> _queue = [];

    private enum Kind { Press, Move, Release, Wheel, Key, Button }

    public bool MultiTouchEnabled { get; set; }

    public void Press(int pointerId, Vector2 position) => _queue.Enqueue((Kind.Press, pointerId, position, 0));

    public void Move(int pointerId, Vector2 position) => _queue.Enqueue((Kind.Move, pointerId, position, 0));

    public void Release(int pointerId, Vector2 position) => _queue.Enqueue((Kind.Release, pointerId, position, 0));

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public void Wheel(Vector2 position, float notches) => _queue.Enqueue((Kind.Wheel, 0, position, notches));

    public void SetKey(Key key, bool isDown) => _queue.Enqueue((Kind.Key, (int)key, default, isDown ? 1 : 0));

    internal void ReleaseAll() => _queue.Clear();

    internal void Dispatch() => _queue.Clear();
}
