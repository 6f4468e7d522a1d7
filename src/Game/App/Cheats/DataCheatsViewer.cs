/*
 * Draws a debug button that clears the prefs and reloads the scene. With persistent false, the
 * files in the data folder stay.
 */
namespace Tamsolt.Project.App;

public class DataCheatsViewer() : BaseCheatsView(ECheatTab.APP, "DATA:")
{
    [Inject] private readonly IAppDataController _appDataController = null!;

    protected override void DrawCheats() => DrawDataCheats();

    private void DrawDataCheats()
    {
        Gui.Label("Data");
        if (Gui.Button("Clear Prefs"))
            _appDataController.ClearData(prefs: true, persistent: false, reloadScene: true);
    }
}
