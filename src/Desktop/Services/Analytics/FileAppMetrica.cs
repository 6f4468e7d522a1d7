/*
 * Records AppMetrica events and errors as lines in the analytics folder, and announces its
 * activation once.
 */
namespace Tamsolt.Desktop.Services;

internal sealed class FileAppMetrica(AnalyticsFolder folder) : IAppMetricaService
{
    private const EAnalyticsFile Service = EAnalyticsFile.appmetrica;

    public event Action? onActivation;

    public bool IsActivated { get; private set; }

    public void Start(AnalyticsHost host)
    {
        if (IsActivated)
            return;

        // Set before the event is raised, so handlers already see the service as activated.
        IsActivated = true;
        folder.Open(Service);
        onActivation?.Invoke();
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time) =>
        folder.Write(Service, name, parameters, time);

    /// <summary>
    /// Passes no time, so the folder dates the error by its own clock.
    /// </summary>
    public void ReportError(string group, string message, string stackTrace) => folder.Write(
        Service,
        "error",
        new Dictionary<string, string> { ["group"] = group, ["message"] = message, ["stack_trace"] = stackTrace });

    /// <summary>
    /// Flush takes a lock and writes to disk, so a job runs it instead of the caller.
    /// </summary>
    public void SendEventsBuffer() => Jobs.Run(folder.Flush);
}
