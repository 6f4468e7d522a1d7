using Tamsolt.Desktop.Services;
using Tamsolt.Desktop.Windowing;

namespace Tamsolt.Desktop;

public static class DesktopApp
{
    /// <summary>Logged after the first frame that shows the consent screen, the home screen or a level in play.</summary>
    public const string ReadyMessage = "Ready to play.";

    /// <summary>Many steps of loading wait for nothing but the next frame.</summary>
    private const int LoadingFrameRate = 240;

    /// <summary>Plays until the player quits.</summary>
    public static void Run(LaunchOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        var headStart = new HeadStart(Host.DefaultContentFolder);
        using var signals = new QuitSignals();
        using var log = new LogFile(options.DataFolder);
        using var store = SqliteStore.Open(options.DataFolder);
        using var video = new SdlVideo();
        using var window = video.OpenWindow(options.Size, options.IsSoftware);
        Log.Info($"Started in a window of {window.Size.X}x{window.Size.Y} pixels.");
        var host = new Host { Window = window, Store = store, ReadSprite = headStart.ReadSprite };
        using var runtime = DesktopGame.Start(host, options, new SystemShell());
        var loop = new MainLoop(runtime, window, signals);
        if (loop.RunUntil(() => runtime.Scenes.Active.BuildIndex == GameScene.BuildIndex, LoadingFrameRate)
            && loop.RunUntil(() => options.IsScratchDemo || InvitesInput(runtime.Scenes.Active)))
        {
            Log.Info(ReadyMessage);
            loop.RunUntil(() => false);
        }
    }

    private static bool InvitesInput(Scene game) =>
        game.FindAll<UIBaseScreen>().Any(screen => screen is { IsVisible: true } and (UIConsentScreen or IGameHomeScreen))
        || game.FindAll<ILevelItem>().Any(level => level.IsActive);
}
