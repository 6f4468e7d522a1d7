/*
 * Moves one ad unit through Idle, Requested and Displayed and back to Idle. Show enters Requested;
 * after that, reports drive the phase: Handle checks each against the unit and phase with Fits,
 * updates the state in Follow, and only then calls onReport. A watch routine runs during a show
 * and supplies an ending if none comes, while a retry routine delays the next load after a
 * failure. Failures made up here go through Handle too, so they meet the same checks as the
 * service's own.
 */
namespace Tamsolt.Project.Services;

/// <summary>
/// One interstitial or rewarded unit. It logs and passes on only the reports that fit the show in progress, so every show
/// ends exactly once, even if the service repeats itself or falls silent. Main thread only.
/// </summary>
internal sealed class AppLovinFullscreenUnit(IAdMediation service, AdUnit unit, Action<AdReport> onReport) : IDisposable
{
    /// <summary>
    /// Marks failures that this class reports itself, for which the service gave no code.
    /// </summary>
    private const int UnspecifiedError = -1;
    private const float SecondsOfSilence = 10;

    private readonly LogNames _names = unit.Type == EAdType.INTERSTITIAL
        ? new("ShowInterstitial", "OnInterstitial", "OnInterstitialAd", "InterstitialFailedToDisplayEvent", $"'{unit.Id}'")
        : new("ShowRewardedAd", "OnRewardedAd", "OnRewardedAd", "OnRewardedAdFailedToDisplayEvent", unit.Id);

    private Phase _phase;
    /// <summary>
    /// Also serves as a filter: while it runs, further LOAD_FAILED reports are dropped, so one wait
    /// is not replaced by another and the attempt count does not rise twice.
    /// </summary>
    private Routine? _retry;
    private Routine? _watch;

    private enum Phase
    {
        Idle,
        Requested,
        Displayed,
    }

    public bool IsReady => Log.Try(() => service.IsReady(unit));

    public void Dispose()
    {
        // Both routines are started globally, so they have to be stopped here or they could still
        // load or report after disposal.
        _retry?.Stop();
        _watch?.Stop();
    }

    public void Load()
    {
        // Cancels a waiting retry, so that it does not load a second time. It must come before the
        // load, since Fits would drop this load's failure while a retry still counts as running.
        _retry?.Stop();
        if (!Log.Try(() => service.Load(unit)))
            Handle(Failure(EAdReport.LOAD_FAILED, "The service threw."));
    }

    /// <summary>Waits as <see cref="AdLoadRetry"/> says, in game time.</summary>
    public void Retry(int attempt, Action load) => _retry = DelayInvoke(AdLoadRetry.DelaySeconds(attempt), load);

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

        // Reached only when the service took the call, so a show that answers false leaves phase
        // and watch as they were and sends no report.
        Enter(Phase.Requested, Failure(EAdReport.DISPLAY_FAILED, "The service did not answer."));
        return true;
    }

    public void Handle(AdReport report)
    {
        if (report.Unit != unit || !Fits(report.Kind))
            return;

        // The state changes before the callback, so a handler that shows the next ad on closing
        // finds this show already ended.
        Follow(report);
        onReport(report);
    }

    private static string Line(string operation, string details) => $"AppLovinAdsWrapper -> {operation} -> adUnitId = {details}";

    private static Routine DelayInvoke(float delay, Action callback) =>
        RoutinesController.Instance.StartGlobalRoutine(DelayInvokeRoutine(delay, callback));

    private static IEnumerator<Wait> DelayInvokeRoutine(float delay, Action callback)
    {
        yield return Wait.Seconds(delay);
        callback();
    }

    /// <summary>
    /// For example, a first HIDDEN in Displayed passes and sets Idle, so a second one is dropped.
    /// DISPLAY_FAILED fits both after the request and while displayed.
    /// </summary>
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
                // The ad is here, so a retry still waiting would only load it again.
                _retry?.Stop();
                break;
            case EAdReport.LOAD_FAILED:
                Log.Warning(Line($"{_names.Unit}FailedEvent", error));
                break;
            case EAdReport.DISPLAYED:
                Log.Info(Line($"{_names.Ad}DisplayedEvent", unit.Id));
                // Once displayed, silence is taken as a closed ad rather than a failed one. The
                // made-up HIDDEN grants no reward, which takes a report of its own.
                Enter(Phase.Displayed, new AdReport(unit, EAdReport.HIDDEN));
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

    private void Enter(Phase phase, AdReport insteadOfSilence)
    {
        _phase = phase;
        // Each phase gets a fresh watch, so the count of silence starts again from zero when the
        // ad is displayed.
        _watch?.Stop();
        _watch = RoutinesController.Instance.StartGlobalRoutine(Watch(insteadOfSilence));
    }

    /// <summary>Only time without an ad on screen is silence: a player may leave one open for as long as they like.</summary>
    private IEnumerator<Wait> Watch(AdReport insteadOfSilence)
    {
        var silence = 0f;
        while (silence < SecondsOfSilence)
        {
            yield return Wait.Frame;
            // Unscaled time keeps counting while game time stands still. After 9 silent seconds, a
            // single frame with an open ad sets the count back to 0, and a full 10 seconds must
            // pass again.
            silence = UIAdsScreen.Instance is { HasOpenAd: true } ? 0 : silence + Time.UnscaledDelta;
        }

        // Going through Handle ends the show here as well, so the service's own ending is dropped
        // if it arrives late.
        Handle(insteadOfSilence);
    }

    private void EndShow()
    {
        _phase = Phase.Idle;
        _watch?.Stop();
    }

    private AdReport Failure(EAdReport kind, string message) =>
        new(unit, kind) { ErrorCode = UnspecifiedError, Message = message };

    private sealed record LogNames(string Show, string Unit, string Ad, string DisplayFailed, string DismissedId);
}
