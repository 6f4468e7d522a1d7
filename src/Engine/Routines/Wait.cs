namespace Tamsolt.Engine.Routines;

/// <summary>What a routine, an <c>IEnumerator&lt;Wait&gt;</c>, yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private readonly Kind _kind;
    private readonly double _deadline;

    private Wait(Kind kind, double deadline = 0) => (_kind, _deadline) = (kind, deadline);

    private enum Kind
    {
        Frame,
        GameTime,
        UnscaledTime,
        EndOfFrame,
    }

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => _kind == Kind.EndOfFrame;

    internal bool IsOver => _kind switch
    {
        Kind.GameTime => Time.Elapsed >= _deadline,
        Kind.UnscaledTime => Time.UnscaledElapsed >= _deadline,
        _ => true,
    };

    /// <summary>Game time: the wait stands still while time is frozen.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Elapsed + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Kind.UnscaledTime, Time.UnscaledElapsed + seconds);
}
