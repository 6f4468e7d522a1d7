using Tamsolt.Desktop.Services;
using Tamsolt.Desktop.Windowing;

namespace Tamsolt.Desktop;

public static class DesktopApp
{
    /// <summary>Logged when the first frame after the loading screen is on screen.</summary>
    public const string ReadyMessage = "Ready to play.";

    /// <summary>Plays until the player quits.</summary>
    public static void Run(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var log = new LogFile(options.DataFolder);
        using var store = SqliteStore.Open(options.DataFolder);
        using var video = new SdlVideo();
        using var window = video.OpenWindow(options.Size, options.IsSoftware);
        Log.Info($"Started in a window of {window.Size.X}x{window.Size.Y} pixels.");
        using var runtime = DesktopGame.Start(new Host { Window = window, Store = store }, options, new SystemShell());
        var loop = new MainLoop(runtime, window);
        loop.RunWhile(() => !signals.IsRaised && runtime.Scenes.Active.BuildIndex != GameScene.BuildIndex);
        var firstFrame = window.FramesPresented;
        loop.RunWhile(() => !signals.IsRaised && window.FramesPresented == firstFrame);
        Log.Info(ReadyMessage);
        loop.RunWhile(() => !signals.IsRaised);
    }
}
