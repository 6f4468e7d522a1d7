namespace Tamsolt.Project.Services;

/// <summary>The ad-mediation service. It outlives the scenes, is called on the main thread and reports on any.</summary>
public interface IAdMediation
{
    event Action<EConsentDialogState>? onStarted;

    event Action<AdReport>? onReport;

    bool IsTablet { get; }

    void Start(string sdkKey, bool isVerbose);

    void GrantUserConsent();

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>
    /// A fullscreen ad is good for one show, and either stands on the <see cref="UIAdsScreen"/> or suspends the game's
    /// frames. The banner stays until it is hidden.
    /// </summary>
    void Show(AdUnit unit);

    /// <summary>The banner begins hidden, and the service keeps it loaded.</summary>
    void CreateBanner(AdUnit unit, BannerOptions options);

    void HideBanner(AdUnit unit);

    void ShowDebugger();
}
