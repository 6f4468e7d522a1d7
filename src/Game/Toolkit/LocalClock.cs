namespace Tamsolt.Project.Toolkit;

/// <summary>
/// Times as the local clock shows them. A change to or from summer time makes a day of 23 or 25 real hours, which
/// the clock still counts as 24.
/// </summary>
public static class LocalClock
{
    /// <summary>
    /// The moment at which the local clock shows this time, written as that reading. A time that the spring change
    /// skips keeps the offset from before the change, so it falls just after the skip and still reads as it was meant;
    /// one that the autumn change repeats is its second showing.
    /// </summary>
    public static DateTimeOffset At(DateTime localTime)
    {
        var wall = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);
        var offset = Time.Clock.LocalTimeZone.GetUtcOffset(wall);
        var utcTicks = Int128.Clamp((Int128)wall.Ticks - offset.Ticks, 0, DateTimeOffset.MaxValue.UtcTicks);
        return wall.Ticks - utcTicks == offset.Ticks
            ? new DateTimeOffset(wall, offset)
            : ToLocal(new DateTimeOffset((long)utcTicks, TimeSpan.Zero));
    }

    /// <summary>
    /// The same moment on the local clock. A time written as a reading of it is kept as it is, so that one from
    /// <see cref="At"/> that the spring change skips still reads as it was meant.
    /// </summary>
    public static DateTimeOffset ToLocal(DateTimeOffset time)
    {
        var zone = Time.Clock.LocalTimeZone;
        return zone.GetUtcOffset(time.DateTime) == time.Offset ? time : TimeZoneInfo.ConvertTime(time, zone);
    }

    /// <summary>The moment at which the local clock has moved on by this many hours, as it counts them.</summary>
    public static DateTimeOffset AddHours(DateTimeOffset time, double hours)
    {
        var wallTicks = (Int128)ToLocal(time).DateTime.Ticks + long.CreateSaturating(hours * TimeSpan.TicksPerHour);
        return At(new DateTime((long)Int128.Clamp(wallTicks, 0, DateTime.MaxValue.Ticks)));
    }
}
