namespace Tamsolt.Project.App;

public interface IAppDataController
{
    /// <summary>Raised before a wipe, while what it takes is all there, such as the count of a play under way.</summary>
    event Action? onClearingData;

    /// <summary>Tells holders of cached progress what was wiped: the store, the game's files, or both.</summary>
    event Action<bool, bool>? onClearData;

    void ClearData(bool prefs, bool persistent, bool reloadScene);
}
