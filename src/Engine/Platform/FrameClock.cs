/*
 * Keeps the frame times: Advance caps and scales the elapsed time, and TryTakeFixedStep hands the
 * scaled time out in steps of FixedDelta.
 */
namespace Tamsolt.Engine.Platform;

internal sealed class FrameClock
{
    /// <summary>A stall slows the game down instead of making it jump.</summary>
    private const float LongestFrame = 0.1f;

    private float _unstepped;

    public float Scale { get; set; } = 1;

    public float FixedDelta { get; set; } = 0.02f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Elapsed { get; private set; }

    public double UnscaledElapsed { get; private set; }

    public long Count { get; private set; }

    public void Advance(float elapsed)
    {
        UnscaledDelta = Math.Clamp(elapsed, 0, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        _unstepped += Delta;
        Count++;
    }

    public bool TryTakeFixedStep()
    {
        // The remainder carries over: with 0.05 unstepped and a FixedDelta of 0.02, two calls
        // return true and about 0.01 stays.
        if (_unstepped < FixedDelta)
            return false;

        _unstepped -= FixedDelta;
        return true;
    }
}
