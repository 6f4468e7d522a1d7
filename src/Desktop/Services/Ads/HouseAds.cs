using System.Collections.Concurrent;

namespace Tamsolt.Desktop.Services;

/// <summary>
/// The desktop's ad mediation: the game's own cards, on unscaled time. Like a real service it takes a moment to load,
/// fails to load without a connection, keeps its banner fresh and reports from another thread.
/// </summary>
public sealed class HouseAds(DesktopNetwork network) : IAdMediation
{
    private const float LoadSeconds = 0.25f;
    private const float BannerRefreshSeconds = 15;
    private const int NoFill = 204;
    private const int NoConnection = -103;
    private const int RenderFailure = -6;

    private readonly Dictionary<EAdType, AdUnitState> _states = [];
    private readonly ConcurrentQueue<Action> _outbox = [];
    private readonly Lock _deliveryLock = new();
    private BannerOptions? _bannerOptions;
    private Routine? _bannerLoad;
    private BannerStrip? _banner;
    private bool _hasBannerAd;
    private bool _isBannerOn;
    private AdCard? _card;
    private MediationDebugger? _debugger;
    private int _shownCount;

    public event Action<EConsentDialogState>? onStarted;

    public event Action<AdReport>? onReport;

    public bool IsTablet => false;

    public bool HasUserConsent { get; private set; }

    public bool FailsLoads { get; set; }

    public bool FailsShows { get; set; }

    public DesktopNetwork Network => network;

    public AdUnitState StateOf(EAdType type) => type == EAdType.BANNER && _banner.Exists() || _card.Exists() && _card.Type == type
        ? AdUnitState.Showing
        : _states.GetValueOrDefault(type);

    public void Start(string sdkKey, bool isVerbose) => Send(() => onStarted?.Invoke(EConsentDialogState.APPLIES));

    public void GrantUserConsent() => HasUserConsent = true;

    public void Load(AdUnit unit) => RoutinesController.Instance.StartGlobalRoutine(Loading(unit));

    public bool IsReady(AdUnit unit) => _states.GetValueOrDefault(unit.Type) == AdUnitState.Ready && !_card.Exists();

    public void Show(AdUnit unit)
    {
        if (unit.Type == EAdType.BANNER)
            ShowBanner(unit);
        else
            ShowCard(unit);
    }

    public void CreateBanner(AdUnit unit, BannerOptions options)
    {
        (_bannerOptions, _hasBannerAd) = (options, false);
        _bannerLoad?.Stop();
        _bannerLoad = RoutinesController.Instance.StartGlobalRoutine(KeepingBanner(unit));
    }

    public void HideBanner(AdUnit unit)
    {
        _isBannerOn = false;
        UpdateBanner(unit);
    }

    public void ShowDebugger()
    {
        if (!_debugger.Exists())
            _debugger =
                Runtime.Current.Scenes.Persistent.Add(new SceneObject("Mediation debugger")).Add(new MediationDebugger(this));
    }

    private IEnumerator<Wait> Loading(AdUnit unit)
    {
        _states[unit.Type] = AdUnitState.Loading;
        yield return Wait.UnscaledSeconds(LoadSeconds);
        Report(Loaded(unit));
    }

    /// <summary>
    /// Loads the banner, and again after a while on screen. A failed load leaves no ad to show and is tried again after a
    /// delay that grows as the wrapper's does for the other units.
    /// </summary>
    private IEnumerator<Wait> KeepingBanner(AdUnit unit)
    {
        for (var failures = 0; ;)
        {
            _states[EAdType.BANNER] = AdUnitState.Loading;
            yield return Wait.UnscaledSeconds(LoadSeconds);
            var report = Loaded(unit);
            _hasBannerAd = report.Kind == EAdReport.LOADED;
            failures = _hasBannerAd ? 0 : failures + 1;
            UpdateBanner(unit);
            Report(report);
            if (_hasBannerAd)
            {
                for (var shown = 0f; shown < BannerRefreshSeconds; shown += _isBannerOn ? Time.UnscaledDelta : 0)
                    yield return Wait.Frame;
            }
            else
            {
                yield return Wait.UnscaledSeconds(AdLoadRetry.DelaySeconds(failures));
            }
        }
    }

    /// <summary>Settles a load by the debugger's switch and the connection.</summary>
    private AdReport Loaded(AdUnit unit)
    {
        var report = FailsLoads ? Failure(unit, EAdReport.LOAD_FAILED, NoFill)
            : !network.IsReachable ? Failure(unit, EAdReport.LOAD_FAILED, NoConnection)
            : new AdReport(unit, EAdReport.LOADED);
        _states[unit.Type] = report.Kind == EAdReport.LOADED ? AdUnitState.Ready : AdUnitState.Failed;
        return report;
    }

    private void ShowBanner(AdUnit unit)
    {
        _isBannerOn = true;
        UpdateBanner(unit);
    }

    /// <summary>The strip stands while the game wants the banner and an ad is loaded for it.</summary>
    private void UpdateBanner(AdUnit unit)
    {
        if (!_isBannerOn || !_hasBannerAd)
        {
            _banner?.SceneObject.Destroy();
            return;
        }

        if (_banner.Exists() || _bannerOptions is null || UIAdsScreen.Instance is not { } screen)
            return;

        var strip = new BannerStrip(_bannerOptions, IsTablet, () => Report(new AdReport(unit, EAdReport.CLICKED)));
        _banner = screen.Transform.AddChild(strip);
        _banner.Transform.SiblingIndex = 0;
    }

    private void ShowCard(AdUnit unit)
    {
        var canShow = IsReady(unit) && !FailsShows;
        _states[unit.Type] = AdUnitState.Empty;
        if (!canShow || UIAdsScreen.Instance is not { } screen)
        {
            Report(Failure(unit, EAdReport.DISPLAY_FAILED, RenderFailure));
            return;
        }

        var poster = Poster.All[_shownCount++ % Poster.All.Count];
        _card = screen.Transform.AddChild(new AdCard(unit, poster, Report));
        _card.DoShow();
        Report(new AdReport(unit, EAdReport.DISPLAYED));
    }

    private static AdReport Failure(AdUnit unit, EAdReport kind, int code) =>
        new(unit, kind) { ErrorCode = code, Message = new AppLovinAdsErrorData(code).GetDescription };

    private void Report(AdReport report) => Send(() => onReport?.Invoke(report));

    private void Send(Action report) => RoutinesController.Instance.StartRoutine(Sending(report));

    /// <summary>
    /// Waits for the frame's end, so that the frame in which a report arrives does not depend on who was faster.
    /// </summary>
    private IEnumerator<Wait> Sending(Action report)
    {
        yield return Wait.EndOfFrame;
        _outbox.Enqueue(report);
        Jobs.StartThread("Ad reports", Deliver);
    }

    private void Deliver()
    {
        lock (_deliveryLock)
        {
            while (_outbox.TryDequeue(out var report))
                Log.Guard(report);
        }
    }
}
