/*
 * Builds the services that the game gets on the desktop, starts the game with them and ties their
 * cleanup to the runtime's end. The four analytics services write through one AnalyticsFolder, and
 * the ads share the network service's reachability, so each of these two is created once and
 * passed around.
 */
using Tamsolt.Desktop.Services;

namespace Tamsolt.Desktop;

/// <summary>Joins the game to the desktop's services. The program and the playtest both start it here.</summary>
public static class DesktopGame
{
    /// <param name="network">By default the system's.</param>
    public static Runtime Start(Host host, LaunchOptions options, IShell shell, INetworkSource? network = null)
    {
        var reachability = new DesktopNetwork(network ?? new SystemNetworkSource());
        var analytics = new AnalyticsFolder(options.DataFolder, host.Clock);
        var services = new GameServices
        {
            Network = reachability,
            ShareSheet = new FolderShareSheet(options.DataFolder, shell),
            Haptics = new LoggedHaptics(options.IsDebug),
            RemoteConfig = options.RemoteConfig is { } location ? new RemoteConfigSource(location) : null,
            Ads = new HouseAds(reachability),
            AppMetrica = new FileAppMetrica(analytics),
            AppsFlyer = new FileAppsFlyer(analytics),
            Facebook = new FileFacebook(analytics),
            PlatformAnalytics = new FilePlatformAnalytics(analytics),
            AppStore = new DesktopAppStore(),
            Browser = new ShellBrowser(shell),
        };
        var mainScene = options.IsScratchDemo ? new ScratchDemoScene() : null;
        // The with expression copies the host, so the caller's own keeps its values while the
        // options decide the data folder and debug flag.
        var runtime = InkberryGame.Start(
            host with { DataFolder = options.DataFolder, IsDebug = options.IsDebug }, services, mainScene);
        // Handlers run in the order added: analytics are flushed before reachability is disposed.
        runtime.Ended += analytics.Flush;
        runtime.Ended += reachability.Dispose;
        return runtime;
    }
}
