namespace Tamsolt.Playtest;

/// <summary>
/// Time zones with summer time in either hemisphere. Where the computer has no time zone data, each is made from the
/// rules that it follows today.
/// </summary>
public static class TimeZones
{
    /// <summary>Summer time from the last Sunday in March to the last Sunday in October.</summary>
    public static TimeZoneInfo Berlin { get; } = Find("Europe/Berlin", 1,
        Transition(3, week: 5, hour: 2), Transition(10, week: 5, hour: 3));

    /// <summary>Summer time from the second Sunday in March to the first Sunday in November.</summary>
    public static TimeZoneInfo NewYork { get; } = Find("America/New_York", -5,
        Transition(3, week: 2, hour: 2), Transition(11, week: 1, hour: 2));

    /// <summary>Summer time from the first Sunday in October to the first Sunday in April.</summary>
    public static TimeZoneInfo Sydney { get; } = Find("Australia/Sydney", 10,
        Transition(10, week: 1, hour: 2), Transition(4, week: 1, hour: 3));

    public static TimeZoneInfo ById(string id) =>
        new[] { Berlin, NewYork, Sydney }.FirstOrDefault(zone => zone.Id == id) ?? TimeZoneInfo.FindSystemTimeZoneById(id);

    private static TimeZoneInfo Find(
        string id, int standardHours, TimeZoneInfo.TransitionTime summerStart, TimeZoneInfo.TransitionTime summerEnd)
    {
        try
        {
            return TimeZoneInfo.FindSystemTimeZoneById(id);
        }
        catch (Exception exception) when (exception is TimeZoneNotFoundException or InvalidTimeZoneException)
        {
            var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), summerStart, summerEnd);
            return TimeZoneInfo.CreateCustomTimeZone(id, TimeSpan.FromHours(standardHours), id, id, id, [rule]);
        }
    }

    private static TimeZoneInfo.TransitionTime Transition(int month, int week, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, hour, 0, 0), month, week, DayOfWeek.Sunday);
}
