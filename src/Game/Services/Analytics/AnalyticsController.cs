namespace Tamsolt.Project.Services;

/// <summary>
/// The base of a feature's analytics. One that is bound with its interfaces starts the bus once consent is settled.
/// </summary>
public abstract class AnalyticsController<T> : ContainerSingleton<T>, IDisposable where T : AnalyticsController<T>, new()
{
    /// <summary>Null in a bare instance, whose events go nowhere.</summary>
    [Inject] protected readonly IAnalyticsBridge? _analyticsBridge = null;

    [Inject(Optional = true)] private readonly ConsentController? _consentController = null;

    public override void Initialize()
    {
        base.Initialize();
        if (_consentController is not null)
            Initialize(_consentController);
        if (_consentController is null or { IsInitialized: true })
            OnInitializeConsentController();
    }

    public virtual void Dispose() => _consentController?.onInitialized -= OnInitializeConsentController;

    protected IAnalyticsEventData CreateEventData(EAnalyticsEvent analyticsEvent) => new AnalyticsEventData(analyticsEvent);

    protected void SendEvent(EAnalyticsEvent analyticsEvent, params ReadOnlySpan<(EAnalyticsParameter, object?)> parameters) =>
        SendEvent(CreateEventData(analyticsEvent), parameters);

    protected void SendEvent(IAnalyticsEventData eventData, params ReadOnlySpan<(EAnalyticsParameter, object?)> parameters)
    {
        foreach (var (parameter, value) in parameters)
            eventData.Data[parameter] = value;
        _analyticsBridge?.SendEvent(eventData);
    }

    private void Initialize(ConsentController consentController) =>
        consentController.onInitialized += OnInitializeConsentController;

    private void OnInitializeConsentController() => InitializeController();

    private void InitializeController() => _analyticsBridge?.Initialize();
}
