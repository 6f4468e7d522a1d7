/*
 * Stands in for the ad service in the service tests, with traffic in two directions. Commands from
 * the game are noted as text in Calls, while Answer and Report raise the events that the game
 * listens to.
 */
namespace Tamsolt.Tests;

/// <summary>An ad service that says only what a test tells it to, always from another thread.</summary>
public sealed class ScriptedMediation : IAdMediation
{
    public event Action<EConsentDialogState>? onStarted;

    public event Action<AdReport>? onReport;

    public List<string> Calls { get; } = [];

    public bool Throws { get; set; }

    public bool IsTablet { get; set; }

    /// <summary>
    /// Waits until the handlers have returned, so a test can go on at once. Work that they pass to
    /// the game's own thread still needs frames, which ServicesTest runs after the call.
    /// </summary>
    public void Answer(EConsentDialogState state) => Jobs.Run(() => onStarted?.Invoke(state)).Wait();

    /// <summary>
    /// The kinds are raised one after another in a single job, so their order is kept.
    /// </summary>
    public void Report(EAdType type, params EAdReport[] kinds) =>
        Jobs.Run(() => Array.ForEach(kinds, kind => onReport?.Invoke(new AdReport(new AdUnit(type, $"{type}"), kind)))).Wait();

    public void Start(string sdkKey, bool isVerbose) => Note($"Start {sdkKey}");

    public void GrantUserConsent() => Note("Consent");

    public void Load(AdUnit unit) => Note($"Load {unit.Id}");

    public bool IsReady(AdUnit unit) => true;

    public void Show(AdUnit unit) => Note($"Show {unit.Id}");

    public void CreateBanner(AdUnit unit, BannerOptions options) => Note($"Create {unit.Id}");

    public void HideBanner(AdUnit unit) => Note($"Hide {unit.Id}");

    public void ShowDebugger() => Note("Debugger");

    /// <summary>
    /// Adds the call before throwing, so a test can see what was asked of a broken service. IsReady
    /// does not pass through here and is neither noted nor broken.
    /// </summary>
    private void Note(string call)
    {
        Calls.Add(call);
        if (Throws)
            throw new InvalidOperationException("The service is broken.");
    }
}
