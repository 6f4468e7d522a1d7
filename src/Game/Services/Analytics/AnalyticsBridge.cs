using System.Text.Json;

namespace Tamsolt.Project.Services;

public sealed class AnalyticsBridge : IAnalyticsBridge
{
    private readonly Queue<IAnalyticsEventData> _cachedEvents = [];

    public event Action<bool>? onInitialize;

    public event Action<IAnalyticsEventData>? onEvent;

    public event Action<IAnalyticsEventData>? onPrepareSendEvent;

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
            return;

        IsInitialized = true;
        onInitialize?.Invoke(true);
    }

    public void SendEvent(IAnalyticsEventData? eventData)
    {
        if (eventData is null or { Event: EAnalyticsEvent.NONE })
        {
            Log.Error("AnalyticsBridge -> SendEvent -> EAnalyticsEvent.NONE");
            return;
        }

        onPrepareSendEvent?.Invoke(eventData);
        if (IsInitialized && onEvent is not null)
        {
            SendCachedEvents();
            PushEvent(eventData);
        }
        else
        {
            CacheEvent(eventData);
        }
    }

    public void PrintEventData(IAnalyticsEventData eventData) => Log.Info(
        $"AnalyticsBridge -> PrintEventData -> event = {eventData.EventName} \r\n data = "
        + JsonSerializer.Serialize(eventData.Data));

    private void PushEvent(IAnalyticsEventData eventData)
    {
        Log.Info($"AnalyticsBridge -> PushEvent -> event = {eventData.EventName}");
        onEvent?.Invoke(eventData);
        eventData.Release();
    }

    private void CacheEvent(IAnalyticsEventData eventData)
    {
        _cachedEvents.Enqueue(eventData);
        Log.Warning($"AnalyticsBridge -> CacheEvent -> event = {eventData.EventName}");
    }

    private void SendCachedEvents()
    {
        while (_cachedEvents.TryDequeue(out var cached))
            PushEvent(cached);
    }
}
