/*
 * Joins the game's ad interface to the mediation service. Initialize subscribes and starts the
 * service; its start report leads through OnInitialize to the consent check, whose answer, given
 * at once or by the consent screen, reaches OnCheckResult, which sets up the ads and ends the
 * initialization. Later reports are offered to both fullscreen units and, when they concern it, to
 * the banner.
 */
namespace Tamsolt.Project.Services;

/// <summary>
/// Starts the mediation service, settles consent, and only then creates one ad unit of each kind. Whatever the service
/// reports is brought to the main thread before any field is touched.
/// </summary>
public sealed partial class AppLovinAdsWrapper : BaseAdsWrapper, IConsentWrapper, IDisposable
{
    [Inject(Optional = true)] private readonly IConsentScreen? _consentScreen = null;
    [Inject(Optional = true)] private readonly IConsentDataController? _consentDataController = null;
    [Inject] private readonly IAdMediation _service = null!;
    [Inject] private readonly MainThreadDispatcher _dispatcher = null!;

    private IAppLovinAdsWrapperConfigs _adsWrapperConfigs = null!;
    private EConsentState _consentState;
    /// <summary>
    /// Keeps a repeated start report from asking for consent again and replacing the units.
    /// </summary>
    private bool _hasServiceStarted;
    private bool _isDisposed;

    public event Action<EConsentState>? onSetUserConsent;

    public EConsentState ConsentState => _consentState;

    /// <summary>With another network's configs the wrapper never starts.</summary>
    [Inject]
    public void Initialize(IAdsWrapperConfigs configs)
    {
        if (configs is not IAppLovinAdsWrapperConfigs own)
            return;

        _adsWrapperConfigs = own;
        // Both handlers are attached before Start, so a report raised during that call is not
        // missed.
        _service.onStarted += OnServiceStarted;
        _service.onReport += OnServiceReport;
        Log.Guard(() => _service.Start(own.GetSdkKey, isVerbose: false));
    }

    public void Dispose()
    {
        // Unsubscribing stops new reports, but actions already queued on the dispatcher can still
        // run; this flag makes them do nothing.
        _isDisposed = true;
        _service.onStarted -= OnServiceStarted;
        _service.onReport -= OnServiceReport;
        _interstitial?.Dispose();
        _rewarded?.Dispose();
        HideBannerAd(EAdPlacement.NONE);
    }

    private static AppLovinAdsErrorData GetError(AdReport report) => new(report.ErrorCode, report.Message);

    private static bool CheckEnabled(bool isEnable, string operation)
    {
        if (!isEnable)
            Log.Warning($"AppLovinAdsWrapper -> {operation} -> isEnable = {isEnable}");
        return isEnable;
    }

    private void OnServiceStarted(EConsentDialogState dialogState) => OnMainThread(() => OnInitialize(dialogState));

    private void OnServiceReport(AdReport report) => OnMainThread(() =>
    {
        // Both units get every report, since each one drops those that are not about its own ad
        // unit.
        _interstitial?.Handle(report);
        _rewarded?.Handle(report);
        if (report.Unit == _banner)
            OnBannerReport(report);
    });

    private void OnMainThread(Action action) => _dispatcher.Enqueue(() =>
    {
        // Checked when the action runs, not when it is queued, because Dispose may come in
        // between.
        if (!_isDisposed)
            action();
    });

    private void OnInitialize(EConsentDialogState dialogState)
    {
        if (_hasServiceStarted)
            return;

        _hasServiceStarted = true;
        Log.Info("AppLovinAdsWrapper -> OnInitialize");
        CheckConsentDialogState(dialogState, OnCheckResult);
    }

    private void CheckConsentDialogState(EConsentDialogState dialogState, Action<EConsentState> callback)
    {
        Log.Info($"AppLovinAdsWrapper -> CheckConsentDialogState -> ConsentDialogState = '{dialogState}'");
        // Null without a data controller, which then counts as no stored answer. The value matters
        // only when the dialog state is APPLIES.
        var stored = _consentDataController?.GetConsentState(EConsentState.NONE);
        // Where no consent rules apply, the state is ACCEPTED without asking; an UNKNOWN state
        // gives NONE, even if an answer is stored.
        if (dialogState != EConsentDialogState.APPLIES)
            callback(dialogState == EConsentDialogState.DOES_NOT_APPLY ? EConsentState.ACCEPTED : EConsentState.NONE);
        else if (stored is EConsentState.ACCEPTED or EConsentState.NOT_ACCEPTED)
            callback(stored.Value);
        else if (_consentScreen is not null)
            _consentScreen.Show(callback, stopTime: false, force: false);
        else
            callback(EConsentState.NEED_ASK);
    }

    /// <summary>
    /// When the consent screen is shown, this waits for its callback, so until then no unit exists
    /// and shows answer false. OnInitialized comes last, when the units and the consent state are
    /// in place.
    /// </summary>
    private void OnCheckResult(EConsentState state)
    {
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        SetConsentState(state);
        OnInitialized();
    }

    private void SetConsentState(EConsentState state)
    {
        // Stored before the event is raised, so a handler that reads ConsentState sees the new
        // value. The service is told only of ACCEPTED.
        _consentState = state;
        if (state == EConsentState.ACCEPTED)
            Log.Guard(_service.GrantUserConsent);
        onSetUserConsent?.Invoke(state);
    }
}
