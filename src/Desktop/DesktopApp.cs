using Tamsolt.Desktop.Services;
using Tamsolt.Desktop.Windowing;

namespace Tamsolt.Desktop;

public static class DesktopApp
{
    /// <summary>Logged after the first frame that shows the consent screen, the home screen or a level in play.</summary>
    public const string ReadyMessage = "Ready to play.";

    /// <summary>Many steps of loading, up to the first frame that can be played, wait for nothing but the next frame.</summary>
    private const int LoadingFrameRate = 240;

    /// <summary>Plays until the player quits.</summary>
    public static void Run(LaunchOptions options)
    {
        NativeHeap.ReturnLargeBlocks();
        var headStart = new HeadStart(Host.DefaultContentFolder);
        using var signals = new QuitSignals();
        using var log = new LogFile(options.DataFolder);

        // Creating or reading the file takes as long as connecting to the display, so the two go side by side. No window
        // is opened before the store is there: a game that cannot have its store must neither show one nor log its kind.
        var opening = Task.Run(() => SqliteStore.Open(options.DataFolder));
        using var video = WhileOpening(opening, () => new SdlVideo());
        var store = opening.GetAwaiter().GetResult();
        try
        {
            Play(options, headStart, video, store, signals);
        }
        catch
        {
            store.Dispose();
            throw;
        }

        Close(store);
    }

    /// <summary>Closes the store, which tries a last time to commit what is still waiting.</summary>
    /// <exception cref="UnsavedProgressException">Progress is lost, which the player must hear of.</exception>
    public static void Close(SqliteStore store)
    {
        store.Dispose();
        if (store.SaveFailure is not { } failure)
            return;

        var message = $"Progress could not be saved to {store.FilePath} ({failure}): the latest of it is lost.";
        Log.Error(message);
        throw new UnsavedProgressException(message);
    }

    private static void Play(LaunchOptions options, HeadStart headStart, SdlVideo video, SqliteStore store, QuitSignals signals)
    {
        using var window = video.OpenWindow(options.Size, options.IsSoftware);
        NativeHeap.Follow(window);
        Log.Info($"Started in a window of {window.Size.X}x{window.Size.Y} pixels.");
        var host = new Host { Window = window, Store = store, ReadSprite = headStart.ReadSprite, RasterizesAhead = true };
        using var runtime = DesktopGame.Start(host, options, new SystemShell());
        var loop = new MainLoop(runtime, window, signals);
        if (loop.RunUntil(() => runtime.Scenes.Active.BuildIndex == GameScene.BuildIndex, LoadingFrameRate)
            && loop.RunUntil(() => options.IsScratchDemo || InvitesInput(runtime.Scenes.Active), LoadingFrameRate))
        {
            Log.Info(ReadyMessage);
            loop.RunUntil(() => false);
        }
    }

    /// <summary>
    /// A failure beside the opening store is told only once that has opened, so that a store that cannot be had is still
    /// the fault that the player hears of; a store that did open lets go of its folder.
    /// </summary>
    private static T WhileOpening<T>(Task<SqliteStore> opening, Func<T> make)
    {
        try
        {
            return make();
        }
        catch
        {
            opening.GetAwaiter().GetResult().Dispose();
            throw;
        }
    }

    private static bool InvitesInput(Scene game) =>
        game.FindAll<UIBaseScreen>().Any(screen => screen is { IsVisible: true } and (UIConsentScreen or IGameHomeScreen))
        || game.FindAll<ILevelItem>().Any(level => level.IsActive);
}
