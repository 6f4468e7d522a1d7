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

    protected void SendEvent(IAnalyticsEventData eventData) => _analyticsBridge?.SendEvent(eventData);

    protected void SendEvent(EAnalyticsEvent analyticsEvent, params ReadOnlySpan<(EAnalyticsParameter, object?)> parameters)
    {
        var eventData = CreateEventData(analyticsEvent);
        foreach (var (parameter, value) in parameters)
            eventData.Data[parameter] = value;
        SendEvent(eventData);
    }

    private void Initialize(ConsentController consentController) =>
        consentController.onInitialized += OnInitializeConsentController;

    private void OnInitializeConsentController() => InitializeController();

    private void InitializeController() => _analyticsBridge?.Initialize();
}
