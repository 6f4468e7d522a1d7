namespace Tamsolt.Project.App;

public class AppDataController : IAppDataController
{
    public event Action? onClearingData;

    public event Action<bool, bool>? onClearData;

    public void ClearData(bool prefs, bool persistent, bool reloadScene)
    {
        onClearingData?.Invoke();
        var runtime = Runtime.Current;

        // What the end of a play wrote, as its analytics, is on its way to the data folder on other threads: it lands
        // before the folder goes, not in a new one after it.
        if (persistent)
            Jobs.WaitForAll();
        if (prefs)
            PrefsController.Clear(autoSave: false);
        if (persistent && runtime.Host.DataFolder is { } folder)
            DataFiles.DeleteAll(folder);

        onClearData?.Invoke(prefs, persistent);
        if (reloadScene)
            runtime.Scenes.Load(runtime.Scenes.Active.BuildIndex);
    }
}
