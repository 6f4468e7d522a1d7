/*
 * Counts frames over periods of at least half a second and shows the results in a label.
 * Activation starts a period; frames then add to the count and the slowest time until the period
 * is full, when the text is rebuilt and the next period starts. BuildLayout has to come first,
 * since it makes the label that the other steps write to.
 */
namespace Tamsolt.Engine.Debugging;

/// <summary>Frame rate and memory, in a corner of the screen. It starts switched off, and then costs nothing.</summary>
public sealed class StatsMonitorOverlay : Component
{
    private const double Period = 0.5;

    private Label _label = null!;
    private long _periodStart;
    private long _lastFrame;
    private long _allocatedAtStart;
    private TimeSpan _slowest;
    private int _frames;

    public required Font Font { get; init; }

    public void ToggleActive() => SceneObject.SetActive(!SceneObject.ActiveSelf);

    protected internal override void BuildLayout()
    {
        SceneObject.Add(new Canvas { ReferenceSize = GuiWindow.ReferenceSize, SortingOrder = 1002 });
        var plate = Transform.AddChild(new Image { Sprite = GuiSkin.Rounded, Color = GuiSkin.Ground.WithAlpha(0.85f) });
        plate.Sized(190, 86).At(Anchor.BottomRight, -105, 53);
        _label = plate.Transform.AddChild(new Label { Style = GuiSkin.For(Font), Alignment = TextAlignment.Left }).Stretch(8);
        SceneObject.SetActive(false);
    }

    protected internal override void OnBecameActive()
    {
        _label.Text = "Measuring...";
        StartPeriod();
    }

    protected internal override void OnFrame()
    {
        var now = Time.Clock.GetTimestamp();
        _slowest = TimeSpan.FromTicks(Math.Max(_slowest.Ticks, Time.Clock.GetElapsedTime(_lastFrame, now).Ticks));
        _lastFrame = now;
        _frames++;
        var seconds = Time.Clock.GetElapsedTime(_periodStart, now).TotalSeconds;
        if (seconds < Period)
            return;

        // Covers the current thread only. The text below is allocated before StartPeriod takes the
        // new baseline, so it stays out of the next figure.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        // Divides by the time that really passed, not by Period: 31 frames in 0.52 s show as 60
        // fps.
        _label.Text = $"{_frames / seconds:F0} fps, slowest {_slowest.TotalMilliseconds:F1} ms\n"
            + $"Heap {GC.GetTotalMemory(false) >> 20} MB of {Environment.WorkingSet >> 20} MB\n"
            + $"{allocated / _frames} bytes a frame\n{GC.CollectionCount(0)} collections";
        StartPeriod();
    }

    private void StartPeriod()
    {
        // Resetting the last frame as well keeps the time spent inactive from counting as a slow
        // frame.
        _periodStart = _lastFrame = Time.Clock.GetTimestamp();
        (_frames, _slowest, _allocatedAtStart) = (0, TimeSpan.Zero, GC.GetAllocatedBytesForCurrentThread());
    }
}
