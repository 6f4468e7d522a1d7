/*
 * Records one event with its parameters and the moment it was made. Data is filled first;
 * GetConvertedData then builds the services' version on first use and keeps it. Both maps come
 * from static pools and go back when the last holder calls Release, so neither may be used after
 * that.
 */
namespace Tamsolt.Project.Services;

public sealed class AnalyticsEventData(EAnalyticsEvent analyticsEvent = EAnalyticsEvent.NONE) : IAnalyticsEventData
{
    private readonly EAnalyticsEvent _event = analyticsEvent;
    private Dictionary<EAnalyticsParameter, object?>? _data;
    private string? _eventName;
    private Dictionary<string, object>? _convertedData;
    /// <summary>
    /// Starts at 1 for the sender, whose hold passes to the bus. If one wrapper retains the event
    /// it is 2, the bus's release makes it 1, and the wrapper's own release makes it 0 and frees
    /// the maps.
    /// </summary>
    private int _holders = 1;

    public EAnalyticsEvent Event => _event;

    public Dictionary<EAnalyticsParameter, object?> Data => _data ??= MapPool<EAnalyticsParameter, object?>.Take();

    public string EventName => _eventName ??= GetEventName(_event);

    /// <summary>
    /// Taken once at construction, so waiting in a queue doesn't shift it.
    /// </summary>
    public DateTimeOffset Time { get; } = Engine.Platform.Time.Clock.GetUtcNow();

    public IReadOnlyDictionary<string, object> GetConvertedData => _convertedData ??= GetValidateData(Data);

    public void Retain() => _holders++;

    public void Release()
    {
        if (--_holders > 0)
            return;

        MapPool<EAnalyticsParameter, object?>.Return(ref _data);
        MapPool<string, object>.Return(ref _convertedData);
    }

    private static string GetEventName(EAnalyticsEvent analyticsEvent) => analyticsEvent.ToString();

    private static string GetParameterName(EAnalyticsParameter parameter) => parameter.ToString();

    private static Dictionary<string, object> GetValidateData(Dictionary<EAnalyticsParameter, object?> data)
    {
        var converted = MapPool<string, object>.Take();
        foreach (var (parameter, value) in data)
        {
            // A parameter without a value is left out, as the converted map allows no nulls.
            if (value is null)
                continue;

            // Doubles are narrowed to float and texts put in lower case, so "Level_A" arrives as
            // "level_a". Other values pass unchanged.
            converted[GetParameterName(parameter)] = value switch
            {
                double number => (float)number,
                string text => text.ToLowerInvariant(),
                _ => value,
            };
        }

        return converted;
    }

    /// <summary>
    /// Each pair of key and value types has its own stack. It takes no lock, which relies on events
    /// staying on the main thread.
    /// </summary>
    private static class MapPool<TKey, TValue> where TKey : notnull
    {
        private static readonly Stack<Dictionary<TKey, TValue>> s_idle = [];

        public static Dictionary<TKey, TValue> Take() => s_idle.TryPop(out var map) ? map : [];

        public static void Return(ref Dictionary<TKey, TValue>? map)
        {
            if (map is null)
                return;

            // Cleared before it is shelved, so the next event starts empty. The caller's field is
            // set to null through the ref, so a repeated return does nothing.
            map.Clear();
            s_idle.Push(map);
            map = null;
        }
    }
}
