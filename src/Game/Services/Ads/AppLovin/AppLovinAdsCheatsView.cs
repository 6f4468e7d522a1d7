/*
 * Adds a debug section with one button that opens the mediation service's own debugger through
 * IAdMediation.
 */
namespace Tamsolt.Project.Services;

public class AppLovinAdsCheatsView() : BaseCheatsView(ECheatTab.SDK, "AppLovin")
{
    [Inject] private readonly IAdMediation _service = null!;

    protected override void DrawCheats() => DrawDebugger();

    private void DrawDebugger()
    {
        Gui.Label("Debugger:");
        if (Gui.Button("Show"))
            _service.ShowDebugger();
    }
}
