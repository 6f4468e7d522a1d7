namespace Tamsolt.Engine.Tweening;

/// <summary>
/// Tweens and callbacks on one timeline. Configure a tween before adding it. What shares a moment runs in the order
/// added; callbacks are silent while a yoyo runs backwards; a missing tween or callback is skipped.
/// </summary>
public sealed class Sequence(IDestroyable? owner) : Tween(owner)
{
    private readonly List<Entry> _entries = [];
    private float _lastAppendedStart;
    private int _startedCount;

    public Sequence Append(Tween? tween) => Insert(_lastAppendedStart = Duration, tween);

    /// <summary>Runs alongside what was appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(_lastAppendedStart, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is null)
            return this;
        if (tween.Loops == Forever)
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence.", nameof(tween));

        var entry = new Entry(tween, time, time + tween.TotalDuration);
        tween.Parent = this;
        _entries.Insert(_entries.FindLastIndex(other => other.Start <= time) + 1, entry);
        Duration = Math.Max(Duration, entry.End);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => callback is null ? this : Append(After(Owner, 0, callback));

    public Sequence InsertCallback(float time, Action? callback) =>
        callback is null ? this : Insert(time, After(Owner, 0, callback));

    /// <summary>Stops at each entry's start, so that a long frame changes neither the order nor the start values.</summary>
    private protected override float Play(float position)
    {
        while (_startedCount < _entries.Count && _entries[_startedCount].Start <= position)
        {
            var next = _entries[_startedCount];
            if (!TryAdvanceStarted(next.Start))
                return next.Start;

            _startedCount++;
            next.Tween.Advance(0);
            if (IsInterrupted)
                return next.Start;
        }

        TryAdvanceStarted(position);
        return position;
    }

    private protected override void Pose(float position)
    {
        var reached = _startedCount;
        while (reached > 0 && _entries[reached - 1].Start > position)
            _entries[--reached].Tween.PoseAt(0);
        for (var i = 0; i < reached; i++)
            _entries[i].Tween.PoseAt(_entries[i].TimeAt(position));
    }

    private protected override void ReturnToStart()
    {
        while (_startedCount > 0)
            _entries[--_startedCount].Tween.Reset();
    }

    private bool TryAdvanceStarted(float position)
    {
        for (var i = 0; i < _startedCount && !IsInterrupted; i++)
            _entries[i].Tween.Advance(_entries[i].TimeAt(position));
        return !IsInterrupted;
    }

    private readonly record struct Entry(Tween Tween, float Start, float End)
    {
        /// <summary>Exact at the end, where the subtraction could fall just short.</summary>
        public float TimeAt(float position) => position >= End ? Tween.TotalDuration : position - Start;
    }
}
