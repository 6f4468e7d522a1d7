namespace Tamsolt.Project.Services;

/// <summary>
/// The base of a feature's analytics. One that is bound with its interfaces starts the bus once the player has consented,
/// and has the bus drop its events while consent is withheld.
/// </summary>
public abstract class AnalyticsController<T> : ContainerSingleton<T>, IDisposable where T : AnalyticsController<T>, new()
{
    /// <summary>Null in a bare instance, whose events go nowhere.</summary>
    [Inject] protected readonly IAnalyticsBridge? _analyticsBridge = null;

    [Inject(Optional = true)] private readonly ConsentController? _consentController = null;

    private ConsentGate? _consentGate;

    public override void Initialize()
    {
        base.Initialize();
        _consentGate = new ConsentGate(_consentController, OnInitializeConsentController, OnWithholdConsent);
    }

    public virtual void Dispose() => _consentGate?.Dispose();

    protected IAnalyticsEventData CreateEventData(EAnalyticsEvent analyticsEvent) => new AnalyticsEventData(analyticsEvent);

    protected void SendEvent(EAnalyticsEvent analyticsEvent, params ReadOnlySpan<(EAnalyticsParameter, object?)> parameters) =>
        SendEvent(CreateEventData(analyticsEvent), parameters);

    protected void SendEvent(IAnalyticsEventData eventData, params ReadOnlySpan<(EAnalyticsParameter, object?)> parameters)
    {
        foreach (var (parameter, value) in parameters)
            eventData.Data[parameter] = value;
        _analyticsBridge?.SendEvent(eventData);
    }

    private void OnInitializeConsentController() => InitializeController();

    private void InitializeController() => _analyticsBridge?.Initialize();

    private void OnWithholdConsent() => _analyticsBridge?.DropEvents();
}
