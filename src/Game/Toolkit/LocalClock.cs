namespace Tamsolt.Project.Toolkit;

/// <summary>
/// Times as the local clock shows them. A change to or from summer time makes a day of 23 or 25 real hours, which
/// the clock still counts as 24.
/// </summary>
public static class LocalClock
{
    /// <summary>
    /// The moment at which the local clock shows this time. A time that the spring change skips is read in the offset
    /// from before the change, so it falls just after the skip; one that the autumn change repeats is its second showing.
    /// </summary>
    public static DateTimeOffset At(DateTime localTime)
    {
        var zone = Time.Clock.LocalTimeZone;
        var unspecified = DateTime.SpecifyKind(localTime, DateTimeKind.Unspecified);
        var utcTicks = (Int128)unspecified.Ticks - zone.GetUtcOffset(unspecified).Ticks;
        var utc = new DateTimeOffset((long)Int128.Clamp(utcTicks, 0, DateTimeOffset.MaxValue.UtcTicks), TimeSpan.Zero);
        return TimeZoneInfo.ConvertTime(utc, zone);
    }

    /// <summary>The moment at which the local clock has moved on by this many hours, as it counts them.</summary>
    public static DateTimeOffset AddHours(DateTimeOffset time, double hours)
    {
        var wallTicks = (Int128)TimeZoneInfo.ConvertTime(time, Time.Clock.LocalTimeZone).DateTime.Ticks
            + long.CreateSaturating(hours * TimeSpan.TicksPerHour);
        return At(new DateTime((long)Int128.Clamp(wallTicks, 0, DateTime.MaxValue.Ticks)));
    }
}
