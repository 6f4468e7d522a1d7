/*
 * Play hooks a player's frame events and runs a story, within which Measure names the row that
 * receives the samples until its steps are done. Frames outside a Measure call are timed but not
 * filed.
 */
namespace Tamsolt.Bench;

/// <summary>Times the frames that are drawn while a story is played, and files them under the name of a row.</summary>
internal sealed class FrameMeter(SdlWindow window)
{
    private readonly OrderedDictionary<string, List<Sample>> _rows = [];
    private List<Sample>? _row;
    private (long Time, long Bytes, long Frames) _before;

    /// <summary>A player who draws in the window.</summary>
    public Setup Setup { get; } = new() { Size = new WindowSize((int)window.Size.X, (int)window.Size.Y), Screen = window };

    public IEnumerable<KeyValuePair<string, List<Sample>>> Rows => _rows;

    public void Play(Setup setup, Action<Player> story) => Player.Run(setup, player =>
    {
        player.FrameBeginning += OnFrameBeginning;
        player.FrameEnded += OnFrameEnded;
        story(player);
    });

    public void Measure(string row, Func<Player> steps)
    {
        // An existing row is kept, so stretches measured under the same name, even in different
        // stories, pool their samples.
        _rows.TryAdd(row, []);
        _row = _rows[row];
        steps();
        _row = null;
    }

    private void OnFrameBeginning() =>
        _before = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), window.FramesPresented);

    private void OnFrameEnded()
    {
        // Allocations are counted per thread, so both handlers must run on the thread that does
        // the frame's work.
        var (time, bytes) = (Stopwatch.GetElapsedTime(_before.Time), GC.GetAllocatedBytesForCurrentThread() - _before.Bytes);
        // An unchanged count means that the frame presented nothing, and such cheap frames would
        // pull the median down.
        if (window.FramesPresented != _before.Frames)
            _row?.Add(new Sample(time.TotalMilliseconds, bytes));
    }

    public readonly record struct Sample(double Milliseconds, double Bytes);
}
