/*
 * Runs the interstitial and rewarded ads, which share one path and differ in their fields and
 * events. Each Initialize method makes an AppLovinFullscreenUnit, or none when its kind is
 * switched off, and asks for a first load. A show goes straight to the unit, but what comes of it
 * returns later as reports: the unit filters them, then its callback leads to OnFullscreenReport,
 * which loads again or schedules a retry and raises the matching event.
 */
namespace Tamsolt.Project.Services;

// Both units are kept loaded: again at once after a show, and after a growing delay when a load has failed.
public sealed partial class AppLovinAdsWrapper
{
    private AppLovinFullscreenUnit? _interstitial;
    private AppLovinFullscreenUnit? _rewarded;
    /// <summary>
    /// Counts failed loads in a row; a successful load sets it back to zero, so the next failure
    /// starts from the shortest delay.
    /// </summary>
    private int _interstitialRetryAttempt;
    private int _rewardedRetryAttempt;
    /// <summary>
    /// An AdReport names no placement, so the one given with the latest show call is kept here for
    /// the events.
    /// </summary>
    private EAdPlacement _currentInterstitialPlacement;
    private EAdPlacement _currentRewardedPlacement;
    /// <summary>
    /// Built on the first report and then reused, so the delegates are not allocated again for each
    /// report.
    /// </summary>
    private Raisers? _interstitialRaisers;
    private Raisers? _rewardedRaisers;

    public override bool IsInterstitialReady(EAdPlacement placement) => _interstitial is { IsReady: true };

    public override bool ShowInterstitial(EAdPlacement placement)
    {
        _currentInterstitialPlacement = placement;
        // False when the kind is switched off and has no unit, as well as when the unit itself
        // refuses the show.
        return _interstitial?.Show() ?? false;
    }

    public override bool IsRewardedAdReady(EAdPlacement placement) => _rewarded is { IsReady: true };

    public override bool ShowRewardedAd(EAdPlacement placement)
    {
        _currentRewardedPlacement = placement;
        return _rewarded?.Show() ?? false;
    }

    private void InitializeInterstitialAds()
    {
        var unit = new AdUnit(EAdType.INTERSTITIAL, _adsWrapperConfigs.GetInterstitialAdUnitId);
        var isEnable = _adsWrapperConfigs.IsInterstitialAdEnable;
        _interstitial = CreateUnit(unit, isEnable, nameof(InitializeInterstitialAds), OnInterstitialReport);
        LoadInterstitial();
    }

    private void LoadInterstitial() => _interstitial?.Load();

    /// <summary>
    /// The counter goes by reference, so the shared method updates the one that belongs to this
    /// kind.
    /// </summary>
    private void OnInterstitialReport(AdReport report) => OnFullscreenReport(
        report, _interstitial, ref _interstitialRetryAttempt, _currentInterstitialPlacement, _interstitialRaisers ??= new(
            OnInterstitialLoaded, OnInterstitialLoadFailed, OnInterstitialDisplayed, OnInterstitialDisplayFailed,
            OnInterstitialClicked, OnInterstitialClosed));

    private void InitializeRewardedAds()
    {
        var unit = new AdUnit(EAdType.REWARDED, _adsWrapperConfigs.GetRewardedAdUnitId);
        _rewarded = CreateUnit(unit, _adsWrapperConfigs.IsRewardedAdEnable, nameof(InitializeRewardedAds), OnRewardedReport);
        LoadRewardedAd();
    }

    private void LoadRewardedAd() => _rewarded?.Load();

    private void OnRewardedReport(AdReport report) => OnFullscreenReport(
        report, _rewarded, ref _rewardedRetryAttempt, _currentRewardedPlacement, _rewardedRaisers ??= new(
            OnRewardedLoaded, OnRewardedLoadFailed, OnRewardedDisplayed, OnRewardedDisplayFailed, OnRewardedClicked,
            OnRewardedClosed, OnRewardedCompleted));

    /// <summary>None for a kind that the configs switch off.</summary>
    private AppLovinFullscreenUnit? CreateUnit(AdUnit unit, bool isEnable, string operation, Action<AdReport> onReport) =>
        CheckEnabled(isEnable, operation) ? new AppLovinFullscreenUnit(_service, unit, onReport) : null;

    /// <summary>Either kind: a failed load is retried, a shown or failed ad is loaded again, and each report is raised.</summary>
    private static void OnFullscreenReport(
        AdReport report, AppLovinFullscreenUnit? unit, ref int retryAttempt, EAdPlacement placement, Raisers raise)
    {
        // REVENUE_PAID has no case because the unit has already logged it and no event here
        // carries it.
        switch (report.Kind)
        {
            case EAdReport.LOADED:
                retryAttempt = 0;
                raise.Loaded();
                break;
            case EAdReport.LOAD_FAILED:
                // The counter goes up before it is used, so the first failure passes 1 and waits 2
                // seconds, and the third passes 3 and waits 8. Without a unit the whole call is
                // skipped and the count stays.
                unit?.Retry(++retryAttempt, unit.Load);
                raise.LoadFailed(GetError(report));
                break;
            case EAdReport.DISPLAYED:
                raise.Displayed(placement);
                break;
            case EAdReport.DISPLAY_FAILED:
                // The unit has already ended the show by now. If this load fails at once, its
                // LOAD_FAILED report is handled in full, retry and event included, before
                // DisplayFailed is raised.
                unit?.Load();
                raise.DisplayFailed(placement, GetError(report));
                break;
            case EAdReport.CLICKED:
                raise.Clicked(placement);
                break;
            case EAdReport.REWARDED:
                // Interstitials leave Completed null. Only the amount is passed on; the reward's
                // label is dropped.
                raise.Completed?.Invoke(placement, report.Reward.Amount);
                break;
            case EAdReport.HIDDEN:
                unit?.Load();
                raise.Closed(placement);
                break;
        }
    }

    /// <summary>The events of one kind of fullscreen ad; only rewarded ads complete.</summary>
    private sealed record Raisers(
        Action Loaded,
        Action<IAdsErrorData> LoadFailed,
        Action<EAdPlacement> Displayed,
        Action<EAdPlacement, IAdsErrorData> DisplayFailed,
        Action<EAdPlacement> Clicked,
        Action<EAdPlacement> Closed,
        Action<EAdPlacement, int>? Completed = null);
}
