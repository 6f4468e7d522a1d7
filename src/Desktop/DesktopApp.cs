using Tamsolt.Desktop.Windowing;

namespace Tamsolt.Desktop;

internal static class DesktopApp
{
    /// <summary>Plays until the player quits.</summary>
    public static void Run(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(options.DataFolder);
        using var log = new LogFile(folder.FullPath);
        using var video = new SdlVideo();
        using var window = video.OpenWindow(options.Size, options.IsSoftware);
        using var runtime = new Runtime(new Host { Window = window, IsDebug = options.IsDebug });
        new MainLoop(runtime, window).Run(signals);
    }
}
