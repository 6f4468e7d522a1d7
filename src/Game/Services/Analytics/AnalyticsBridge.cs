/*
 * Passes analytics events from the game to the listeners of onEvent, and queues them until the bus
 * has been started and has a listener. SendEvent lets listeners complete the event, then either
 * pushes it behind the waiting ones or queues it. DropEvents empties the queue and refuses events
 * until Initialize is called. The bus owns each event it accepts and releases it after pushing or
 * dropping it.
 */
using System.Text.Json;

namespace Tamsolt.Project.Services;

public sealed class AnalyticsBridge : IAnalyticsBridge, IDisposable
{
    private readonly Queue<IAnalyticsEventData> _cachedEvents = [];
    private bool _isDropping;

    public event Action<bool>? onInitialize;

    public event Action<IAnalyticsEventData>? onEvent;

    public event Action<IAnalyticsEventData>? onPrepareSendEvent;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A started bus without listeners goes on queueing, as a push would release the event unseen.
    /// </summary>
    private bool CanPush => IsInitialized && onEvent is not null;

    public void Initialize()
    {
        if (IsInitialized)
            return;

        // Set before the event is raised, so an event sent from a listener's handler can be pushed
        // straight away.
        IsInitialized = true;
        onInitialize?.Invoke(true);
    }

    public void DropEvents()
    {
        if (IsInitialized)
            return;

        // Stays set after a later Initialize, but SendEvent heeds it only while the bus isn't
        // started.
        _isDropping = true;
        if (_cachedEvents.Count > 0)
            Log.Info($"AnalyticsBridge -> DropEvents -> count = {_cachedEvents.Count}");
        while (_cachedEvents.TryDequeue(out var cached))
            cached.Release();
    }

    /// <summary>No next event will come to take the waiting ones along. Without consent they are dropped.</summary>
    public void Dispose()
    {
        if (CanPush)
            SendCachedEvents();
    }

    public void SendEvent(IAnalyticsEventData? eventData)
    {
        if (eventData is null or { Event: EAnalyticsEvent.NONE })
        {
            Log.Error("AnalyticsBridge -> SendEvent -> EAnalyticsEvent.NONE");
            return;
        }

        if (_isDropping && !IsInitialized)
        {
            eventData.Release();
            return;
        }

        onPrepareSendEvent?.Invoke(eventData);
        if (CanPush)
        {
            // The older events go first, which keeps the order of sending.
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
        // Gives up the bus's own hold. A listener that called Retain keeps the maps alive.
        eventData.Release();
    }

    private void CacheEvent(IAnalyticsEventData eventData)
    {
        _cachedEvents.Enqueue(eventData);
        Log.Warning($"AnalyticsBridge -> CacheEvent -> event = {eventData.EventName}");
    }

    private void SendCachedEvents()
    {
        // An event leaves the queue before it is pushed, so a listener that sends another one from
        // its handler can't cause it to be sent twice.
        while (_cachedEvents.TryDequeue(out var cached))
            PushEvent(cached);
    }
}
