using Microsoft.Extensions.Time.Testing;

namespace Tamsolt.Playtest;

/// <summary>
/// Time that passes only when told to. As on a real computer, setting the date moves neither stopwatches nor timers.
/// </summary>
public sealed class VirtualClock(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private readonly FakeTimeProvider _steady = new(start);
    private TimeSpan _dateShift;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => _steady.TimestampFrequency;

    public void Advance(TimeSpan span) => _steady.Advance(span);

    public void ShiftDate(TimeSpan span) => _dateShift += span;

    public override DateTimeOffset GetUtcNow() => _steady.GetUtcNow() + _dateShift;

    public override long GetTimestamp() => _steady.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        _steady.CreateTimer(callback, state, dueTime, period);
}
