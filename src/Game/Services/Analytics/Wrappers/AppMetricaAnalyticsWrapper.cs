/*
 * Starts its service when the bus starts and counts as ready once the service reports activation.
 * Until then the base class queues the events, which leave with the next event or on Dispose. Log
 * faults take a separate path: HandleLog forwards them to the service directly, and those that
 * come before activation are not reported. Without a service nothing is started or subscribed.
 */
namespace Tamsolt.Project.Services;

/// <summary>Sends the events, and reports the errors of the log.</summary>
public sealed class AppMetricaAnalyticsWrapper : BaseAnalyticsWrapper
{
    private const string SDK_OBJECT_PATH_ANDROID = "config/analytics/appmetrica";

    [Inject(Optional = true)] private readonly IAppMetricaService? _service = null;

    private AnalyticsHost? _appMetricaInstance;
    private bool _isReportingError;

    public override void Dispose()
    {
        // Comes first, as it still sends the waiting events.
        base.Dispose();
        _service?.onActivation -= OnActivation;
        UnsubscribeLogs();
    }

    /// <summary>
    /// Has the service send its buffer right after a level starts or finishes. The base class runs
    /// these actions for an event sent directly, not for one that had waited in its queue.
    /// </summary>
    public override void RegisterCustomEventActions() =>
        _customActions[EAnalyticsEvent.level_start] = _customActions[EAnalyticsEvent.level_finish] = SendEventsBuffer;

    protected override void InitializeWrapper()
    {
        base.InitializeWrapper();
        if (_service is null)
            return;

        // Subscribed before Start, so an activation raised inside that call isn't missed.
        _service.onActivation += OnActivation;
        // A service that is already active may not raise the event again.
        if (_service.IsActivated)
            OnActivation();
        // Loads the settings and starts the service once per wrapper, even if the bus reports its
        // start again.
        _appMetricaInstance ??= CreateInstance(_service);
        SubscribeLogs();
    }

    protected override void SendEvent(string name, IReadOnlyDictionary<string, object> parameters, DateTimeOffset time) =>
        _service?.ReportEvent(name, parameters, time);

    private static AnalyticsHost CreateInstance(IAppMetricaService service)
    {
        var host = Runtime.Current.Assets.LoadConfig<AnalyticsHost>(SDK_OBJECT_PATH_ANDROID);
        service.Start(host);
        return host;
    }

    private void OnActivation() => OnInitialized();

    private void SendEventsBuffer(IAnalyticsEventData eventData) => _service?.SendEventsBuffer();

    private void SubscribeLogs()
    {
        // Removing first keeps a repeated call from subscribing twice, which would report each
        // fault twice.
        UnsubscribeLogs();
        LogHandleManager.Instance.onHandleLog += HandleLog;
    }

    private void UnsubscribeLogs()
    {
        if (LogHandleManager.HasInstance)
            LogHandleManager.Instance.onHandleLog -= HandleLog;
    }

    /// <summary>A failure to report is logged, but not reported in turn.</summary>
    private void HandleLog(string condition, string stackTrace, LogLevel type)
    {
        if (!IsInitialized || !type.IsFault() || _isReportingError)
            return;

        // If the service throws, Log.Guard logs that, and the new fault comes back into HandleLog
        // during this call. The flag stops it there and prevents an endless loop.
        _isReportingError = true;
        ReportError(condition, stackTrace);
        _isReportingError = false;
    }

    // Apart, so that the lines that are no faults make no closure.
    private void ReportError(string condition, string stackTrace) =>
        Log.Guard(() => _service?.ReportError(condition, condition, stackTrace));
}
