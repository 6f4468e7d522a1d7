namespace Tamsolt.Project.Services;

/// <summary>Outlives the scenes. Main thread only; a parameter map is only good for the time of the call.</summary>
public interface IAppMetricaService
{
    event Action? onActivation;

    bool IsActivated { get; }

    void Start(AnalyticsHost host);

    /// <param name="time">When the event happened, which may be long before it is reported.</param>
    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time);

    void ReportError(string group, string message, string stackTrace);

    void SendEventsBuffer();
}
