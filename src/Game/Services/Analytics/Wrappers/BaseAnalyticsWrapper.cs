namespace Tamsolt.Project.Services;

/// <summary>
/// Starts one service when the bus starts, and holds events back until that service is ready. Whatever the service
/// throws is logged and touches no other wrapper.
/// </summary>
public abstract class BaseAnalyticsWrapper : IAnalyticsWrapper, IDisposable
{
    /// <summary>What to do after an event of a kind was sent.</summary>
    protected readonly Dictionary<EAnalyticsEvent, Action<IAnalyticsEventData>> _customActions = [];

    private readonly Queue<IAnalyticsEventData> _cachedEvents = [];

    public bool IsInitialized { get; private set; }

    private string Name => GetType().Name;

    [Inject]
    public void Initialize(IAnalyticsBridge bridge)
    {
        bridge.onEvent += OnEvent;
        bridge.onInitialize += OnInitializeBridge;
    }

    [Inject]
    public virtual void Initialize() => Log.Info($"{Name} -> InitializeWrapper");

    /// <summary>No next event will come to take the waiting ones along.</summary>
    public virtual void Dispose()
    {
        if (IsInitialized)
            SendCachedEvents();
    }

    public virtual void RegisterCustomEventActions()
    {
    }

    protected virtual void InitializeWrapper() => Log.Info($"{Name} -> InitializeWrapper");

    protected void OnInitialized()
    {
        IsInitialized = true;
        Log.Info($"{Name} -> OnInitialized");
    }

    protected virtual void OnEvent(IAnalyticsEventData eventData)
    {
        if (!IsInitialized)
        {
            CacheEvent(eventData);
            Log.Warning($"{Name} -> OnEvent -> event = {eventData.EventName}");
            return;
        }

        SendCachedEvents();
        if (SendEvent(eventData))
            CheckCustomEventAction(eventData);
    }

    /// <summary>Hands the event to the service. The map is only good for the time of the call.</summary>
    /// <param name="time">When the event happened.</param>
    protected abstract void SendEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time);

    private void OnInitializeBridge(bool success) => Log.Guard(InitializeWrapper);

    private bool SendEvent(IAnalyticsEventData eventData)
    {
        try
        {
            SendEvent(eventData.EventName, eventData.GetConvertedData, eventData.Time);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private void CacheEvent(IAnalyticsEventData eventData)
    {
        eventData.Retain();
        _cachedEvents.Enqueue(eventData);
        Log.Warning($"{Name} -> CacheEvent -> event = {eventData.EventName}");
    }

    private void SendCachedEvents()
    {
        while (_cachedEvents.TryDequeue(out var cached))
        {
            SendEvent(cached);
            cached.Release();
        }
    }

    private void CheckCustomEventAction(IAnalyticsEventData eventData)
    {
        if (_customActions.TryGetValue(eventData.Event, out var action))
            Log.Guard(eventData, action);
    }
}
