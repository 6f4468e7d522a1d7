namespace Tamsolt.Project.Services;

/// <summary>The bus between the features that report events and the services that take them. Main thread only.</summary>
public interface IAnalyticsBridge
{
    event Action<bool>? onInitialize;

    event Action<IAnalyticsEventData>? onEvent;

    /// <summary>Raised at the time of sending, even for an event that then waits. A listener may add parameters.</summary>
    event Action<IAnalyticsEventData>? onPrepareSendEvent;

    bool IsInitialized { get; }

    /// <summary>Starts the bus. What was sent before leaves ahead of the next event, or when the scene ends.</summary>
    void Initialize();

    /// <summary>Consent is withheld: the waiting events are dropped, and so is every event sent until the bus starts.</summary>
    void DropEvents();

    void SendEvent(IAnalyticsEventData? eventData);
}
