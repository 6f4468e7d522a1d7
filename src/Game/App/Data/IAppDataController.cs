namespace Tamsolt.Project.App;

public interface IAppDataController
{
    /// <summary>Tells holders of cached progress what was wiped: the store, the game's files, or both.</summary>
    event Action<bool, bool>? onClearData;

    void ClearData(bool prefs, bool persistent, bool reloadScene);
}
