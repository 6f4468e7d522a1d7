/*
 * Adds a debug button that logs each remote-configuration key with the value the game currently
 * reads for it.
 */
namespace Tamsolt.Project.Toolkit;

public class RemoteConfigCheatsView() : BaseCheatsView(ECheatTab.SDK, "RemoteConfig")
{
    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;

    protected override void DrawCheats() => DrawDebugger();

    private void DrawDebugger()
    {
        Gui.Label("Debugger:");
        GUIExtensions.DrawButtons(("Log Values", LogValues));
    }

    private void LogValues()
    {
        // Before a configuration is loaded these are the built-in defaults. A null value prints as
        // nothing after the colon.
        var lines = Enum.GetValues<ERemoteConfigKey>().Select(key => $"{key}: {_remoteConfigController.GetString(key, null)}");
        Log.Info($"RemoteConfigCheatsView -> DrawDebugger -> {string.Join('\n', lines)}");
    }
}
