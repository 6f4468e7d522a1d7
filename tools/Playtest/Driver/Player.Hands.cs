namespace Tamsolt.Playtest;

// Gestures at positions on the screen, in pixels from the bottom left.
public sealed partial class Player
{
    private const int Mouse = InputSystem.MousePointerId;

    /// <summary>Pixels between two motion events of a drag.</summary>
    private const float DragStep = 4;

    public event Action<Vector2>? Tapped;

    public Vector2 ScreenCenter => Window.Size / 2;

    public Player TapAt(Vector2 position)
    {
        Tapped?.Invoke(position);
        return Press(position).Frames().Release(position);
    }

    /// <param name="position">Where the pointer goes down.</param>
    /// <param name="pointerId">The mouse, or a finger counted from 0.</param>
    public Player Press(Vector2 position, int pointerId = Mouse)
    {
        if (pointerId == Mouse)
        {
            Runtime.Input.Move(Mouse, position);
            Runtime.Input.SetKey(Key.MouseLeft, true);
        }

        Runtime.Input.Press(pointerId, position);
        return Frames();
    }

    public Player MoveTo(Vector2 position, int pointerId = Mouse)
    {
        Runtime.Input.Move(pointerId, position);
        return Frames();
    }

    public Player Release(Vector2 position, int pointerId = Mouse)
    {
        if (pointerId == Mouse)
            Runtime.Input.SetKey(Key.MouseLeft, false);
        Runtime.Input.Release(pointerId, position);
        return Frames();
    }

    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.3f) => Drag([from, to], seconds);

    /// <summary>
    /// Presses at the path's start and lets go at its end. As from a real mouse, a frame may bring several motions.
    /// </summary>
    public Player Drag(IReadOnlyList<Vector2> path, float seconds = 0.6f)
    {
        var points = path.Zip(path.Skip(1), StepsBetween).SelectMany(steps => steps).ToList();
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        Press(path[0]);
        for (int frame = 1, next = 0; frame <= frames; frame++)
        {
            for (; next < points.Count * frame / frames; next++)
                Runtime.Input.Move(Mouse, points[next]);
            Frames();
        }

        return Release(path[^1]);
    }

    /// <summary>Two fingers, level with each other, go from one distance apart to another.</summary>
    public Player Pinch(Vector2 center, float fromSpan, float toSpan, float seconds = 0.3f)
    {
        var frames = Math.Max(1, (int)(seconds / FrameTime));
        var reach = new Vector2(fromSpan / 2, 0);
        Runtime.Input.Press(0, center - reach);
        Press(center + reach, 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            reach.X = float.Lerp(fromSpan, toSpan, (float)frame / frames) / 2;
            Runtime.Input.Move(0, center - reach);
            MoveTo(center + reach, 1);
        }

        Runtime.Input.Release(0, center - reach);
        return Release(center + reach, 1);
    }

    /// <summary>Positive notches turn the wheel away from the player: they zoom in, or scroll towards the top.</summary>
    public Player Wheel(Vector2 position, float notches)
    {
        Runtime.Input.Move(Mouse, position);
        Runtime.Input.Wheel(position, notches);
        return Frames();
    }

    public Player PressKey(Key key)
    {
        Runtime.Input.SetKey(key, true);
        Frames();
        Runtime.Input.SetKey(key, false);
        return Frames();
    }

    public Player Resize(int width, int height)
    {
        ResizeBetweenFrames(width, height);
        return Frames();
    }

    /// <summary>Changes the window's size as the desktop does, without a frame: the next input is in its new pixels.</summary>
    public Player ResizeBetweenFrames(int width, int height)
    {
        Window.Resize(width, height);
        Runtime.Input.Resized();
        Runtime.Renderer.RedrawAll();
        return this;
    }

    /// <summary>Turns to another window and comes back.</summary>
    public Player LoseFocus(float seconds = 0.1f)
    {
        Runtime.SetFocus(false);
        Wait(seconds);
        Runtime.SetFocus(true);
        return Frames();
    }

    /// <summary>Minimizes the window and restores it.</summary>
    public Player Minimize(float seconds = 0.1f)
    {
        Runtime.SetFocus(false);
        Runtime.SetPaused(true);
        Wait(seconds);
        Runtime.SetPaused(false);
        Runtime.SetFocus(true);
        return Frames();
    }

    private static IEnumerable<Vector2> StepsBetween(Vector2 from, Vector2 to)
    {
        var count = (int)MathF.Ceiling(Vector2.Distance(from, to) / DragStep);
        return Enumerable.Range(1, count).Select(step => Vector2.Lerp(from, to, (float)step / count));
    }
}
