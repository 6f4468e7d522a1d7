using Tamsolt.Desktop.Services;

namespace Tamsolt.Desktop;

/// <summary>Joins the game to the desktop's services. The program and the playtest both start it here.</summary>
public static class DesktopGame
{
    public static Runtime Start(Host host, LaunchOptions options, IShell shell)
    {
        var services = new GameServices
        {
            ShareSheet = new FolderShareSheet(options.DataFolder, shell),
            Haptics = new LoggedHaptics(options.IsDebug),
            RemoteConfig = options.RemoteConfig is { } location ? new RemoteConfigSource(location) : null,
        };
        var mainScene = options.IsScratchDemo ? new ScratchDemoScene() : null;
        return InkberryGame.Start(host with { DataFolder = options.DataFolder, IsDebug = options.IsDebug }, services, mainScene);
    }
}
