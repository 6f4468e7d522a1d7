namespace Tamsolt.Project.Services;

/// <summary>Outlives the scenes. Main thread only; a parameter map is only good for the time of the call.</summary>
public interface IAppMetricaService
{
    event Action? onActivation;

    bool IsActivated { get; }

    void Start(AnalyticsHost host);

    void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void ReportError(string group, string message, string stackTrace);

    void SendEventsBuffer();
}
