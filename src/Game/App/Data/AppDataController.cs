namespace Tamsolt.Project.App;

public class AppDataController : IAppDataController
{
    public event Action? onClearingData;

    public event Action<bool, bool>? onClearData;

    public void ClearData(bool prefs, bool persistent, bool reloadScene)
    {
        onClearingData?.Invoke();
        var runtime = Runtime.Current;
        if (prefs)
            PrefsController.Clear(autoSave: false);
        if (persistent && runtime.Host.DataFolder is { } folder)
            DataFiles.DeleteAll(folder);

        onClearData?.Invoke(prefs, persistent);
        if (reloadScene)
            runtime.Scenes.Load(runtime.Scenes.Active.BuildIndex);
    }
}
