using Tamsolt.Desktop.Services;

namespace Tamsolt.Desktop;

/// <summary>Joins the game to the desktop's services. The program and the playtest both start it here.</summary>
public static class DesktopGame
{
    public static Runtime Start(Host host, LaunchOptions options, IShell shell)
    {
        var analytics = new AnalyticsFolder(Path.Combine(options.DataFolder, "analytics"), host.Clock);
        var services = new GameServices
        {
            ShareSheet = new FolderShareSheet(options.DataFolder, shell),
            Haptics = new LoggedHaptics(options.IsDebug),
            RemoteConfig = options.RemoteConfig is { } location ? new RemoteConfigSource(location) : null,
            Ads = new HouseAds(),
            AppMetrica = new FileAppMetrica(analytics),
            AppsFlyer = new FileAppsFlyer(analytics),
            Facebook = new FileFacebook(analytics),
            PlatformAnalytics = new FilePlatformAnalytics(analytics),
            AppStore = new DesktopAppStore(),
            Browser = new ShellBrowser(shell),
        };
        var mainScene = options.IsScratchDemo ? new ScratchDemoScene() : null;
        var runtime = InkberryGame.Start(
            host with { DataFolder = options.DataFolder, IsDebug = options.IsDebug }, services, mainScene);
        runtime.Ended += analytics.Flush;
        return runtime;
    }
}
