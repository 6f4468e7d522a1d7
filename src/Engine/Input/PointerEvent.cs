namespace Tamsolt.Engine.Input;

/// <summary>
/// One finger, from its press to its release. The same record is passed to every event in between, and is used again for
/// a later finger: keep it no longer than until the release.
/// </summary>
public sealed class PointerEvent
{
    public int PointerId { get; internal set; }

    /// <summary>In screen pixels. A receiver may move it for those that it passes the event on to.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The way covered since the last drag event, of which one frame can have many.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>On the scale of <see cref="Time.UnscaledElapsed"/>.</summary>
    public double PressTime { get; internal set; }

    public bool IsDragging { get; set; }
}
