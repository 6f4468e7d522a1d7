namespace Tamsolt.Project.Services;

/// <summary>
/// Keeps one interstitial or rewarded ad loaded, and passes on only the reports that fit the show in progress. Every show
/// ends exactly once, even if the service repeats itself or falls silent. Main thread only.
/// </summary>
internal sealed class AppLovinFullscreenUnit(IAdMediation service, AdUnit unit, Action<AdReport> onReport) : IDisposable
{
    private const int LastRetryExponent = 6;
    private const int UnspecifiedError = -1;
    private const float SecondsToAppear = 10;
    private const float SecondsToEnd = 120;

    private readonly LogNames _names = unit.Type == EAdType.INTERSTITIAL
        ? new("ShowInterstitial", "OnInterstitial", "OnInterstitialAd", "InterstitialFailedToDisplayEvent", $"'{unit.Id}'")
        : new("ShowRewardedAd", "OnRewardedAd", "OnRewardedAd", "OnRewardedAdFailedToDisplayEvent", unit.Id);

    private int _retryAttempt;
    private Phase _phase;
    private Routine? _retry;
    private Routine? _timeout;

    private enum Phase
    {
        Idle,
        Requested,
        Displayed,
    }

    public bool IsReady => Log.Try(() => service.IsReady(unit));

    public void Dispose()
    {
        _retry?.Stop();
        _timeout?.Stop();
    }

    public void Load()
    {
        _retry?.Stop();
        if (!Log.Try(() => service.Load(unit)))
            Handle(Failure(EAdReport.LOAD_FAILED, "The service threw."));
    }

    public bool Show()
    {
        if (!IsReady)
        {
            Log.Warning(Line(_names.Show, $"{unit.Id} error = Ad not ready"));
            return false;
        }

        Log.Info(Line(_names.Show, unit.Id));
        if (!Log.Try(() => service.Show(unit)))
            return false;

        Enter(Phase.Requested, SecondsToAppear, Failure(EAdReport.DISPLAY_FAILED, "The service did not answer."));
        return true;
    }

    public void Handle(AdReport report)
    {
        if (report.Unit != unit || !Fits(report.Kind))
            return;

        Follow(report);
        onReport(report);
    }

    private static string Line(string operation, string details) => $"AppLovinAdsWrapper -> {operation} -> adUnitId = {details}";

    private static Routine DelayInvoke(Wait delay, Action callback) =>
        RoutinesController.Instance.StartGlobalRoutine(DelayInvokeRoutine(delay, callback));

    private static IEnumerator<Wait> DelayInvokeRoutine(Wait delay, Action callback)
    {
        yield return delay;
        callback();
    }

    private bool Fits(EAdReport kind) => kind switch
    {
        EAdReport.LOAD_FAILED => _retry is not { IsRunning: true },
        EAdReport.DISPLAYED => _phase == Phase.Requested,
        EAdReport.DISPLAY_FAILED => _phase != Phase.Idle,
        EAdReport.REWARDED or EAdReport.HIDDEN => _phase == Phase.Displayed,
        _ => true,
    };

    private void Follow(AdReport report)
    {
        var error = FormattableString.Invariant($"'{unit.Id}' error = '{report.ErrorCode}' message = '{report.Message}'");
        switch (report.Kind)
        {
            case EAdReport.LOADED:
                Log.Info(Line($"{_names.Unit}LoadedEvent", unit.Id));
                _retry?.Stop();
                _retryAttempt = 0;
                break;
            case EAdReport.LOAD_FAILED:
                Log.Warning(Line($"{_names.Unit}FailedEvent", error));
                _retry = DelayInvoke(Wait.Seconds(1 << Math.Min(LastRetryExponent, ++_retryAttempt)), Load);
                break;
            case EAdReport.DISPLAYED:
                Log.Info(Line($"{_names.Ad}DisplayedEvent", unit.Id));
                Enter(Phase.Displayed, SecondsToEnd, new AdReport(unit, EAdReport.HIDDEN));
                break;
            case EAdReport.DISPLAY_FAILED:
                Log.Error(Line(_names.DisplayFailed, error));
                EndShow();
                break;
            case EAdReport.HIDDEN:
                Log.Info(Line($"{_names.Unit}DismissedEvent", _names.DismissedId));
                EndShow();
                break;
            case EAdReport.CLICKED:
                Log.Info(Line($"{_names.Ad}ClickedEvent", unit.Id));
                break;
            case EAdReport.REVENUE_PAID:
                var revenue = FormattableString.Invariant($"'{unit.Id}' revenue = '{report.Revenue}'");
                Log.Info(Line($"{_names.Unit}RevenuePaidEvent", revenue));
                break;
            case EAdReport.REWARDED:
                Log.Info(Line("OnRewardedAdReceivedRewardEvent", $"{unit.Id} reward = {report.Reward}"));
                break;
        }
    }

    private void Enter(Phase phase, float patience, AdReport insteadOfSilence)
    {
        _phase = phase;
        _timeout?.Stop();
        _timeout = DelayInvoke(Wait.UnscaledSeconds(patience), () => Handle(insteadOfSilence));
    }

    private void EndShow()
    {
        _phase = Phase.Idle;
        _timeout?.Stop();
        Load();
    }

    private AdReport Failure(EAdReport kind, string message) =>
        new(unit, kind) { ErrorCode = UnspecifiedError, Message = message };

    private sealed record LogNames(string Show, string Unit, string Ad, string DisplayFailed, string DismissedId);
}
