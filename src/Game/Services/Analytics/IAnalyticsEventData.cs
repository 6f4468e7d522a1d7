namespace Tamsolt.Project.Services;

/// <summary>
/// One event. Its maps are pooled: sending hands the record to the bus, and a listener that keeps it beyond its call
/// has to <see cref="Retain"/> it.
/// </summary>
public interface IAnalyticsEventData
{
    EAnalyticsEvent Event { get; }

    /// <summary>Texts, numbers and bools.</summary>
    Dictionary<EAnalyticsParameter, object?> Data { get; }

    string EventName { get; }

    /// <summary>When the event happened, by the game's clock. It may wait long for consent and for its services.</summary>
    DateTimeOffset Time { get; }

    /// <summary>What the services get. It is built once, so later changes to <see cref="Data"/> don't reach them.</summary>
    IReadOnlyDictionary<string, object> GetConvertedData { get; }

    void Retain();

    /// <summary>The last holder's release empties the record.</summary>
    void Release();
}
