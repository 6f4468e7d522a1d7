/*
 * Holds one state object per chapter in memory, in front of the saved records. Reads go through
 * the cache, then the save, then creation; writes through ApplyChapterStateData update both cache
 * and save. Clearing the prefs empties the cache, so that old progress is not served again.
 */
namespace Tamsolt.Project.Progression;

public class ChaptersStatesDataController : IChaptersStatesDataController, IDisposable
{
    [Inject] private readonly IChaptersSavesDataController _chaptersSavesDataController = null!;
    [Inject] private readonly IAppDataController _appDataController = null!;

    /// <summary>
    /// Keyed by chapter id. A null value means that no state was found, and does not stop the next
    /// read from trying the save again.
    /// </summary>
    private readonly Dictionary<string, IChapterStateData?> _chapterStateDate = [];

    [Inject]
    public void Initialize(IAppDataController appDataController) => appDataController.onClearData += OnClearAppData;

    public void Dispose() => _appDataController.onClearData -= OnClearAppData;

    public IChapterStateData? GetChapterStateData(IChapterConfig? config, bool canCreate)
    {
        if (config is null)
            return null;

        // Stops at the first source that has a state. A newly created one is saved at once, before
        // it is returned.
        return _chapterStateDate[config.ChapterId] = _chapterStateDate.GetValueOrDefault(config.ChapterId)
            ?? _chaptersSavesDataController.LoadChapterStateData(config)
            ?? (canCreate ? CreateChapterStateData(config) : null);
    }

    public IChapterStateData? CreateChapterStateData(IChapterConfig? config)
    {
        var state = config is null ? null : new ChapterStateData();
        ApplyChapterStateData(config, state);
        return state;
    }

    public void ApplyChapterStateData(IChapterConfig? config, IChapterStateData? state)
    {
        if (config is null)
            return;

        _chapterStateDate[config.ChapterId] = state;
        _chaptersSavesDataController.SaveChapterStateData(config, state);
    }

    private void ClearCachedDates() => _chapterStateDate.Clear();

    private void OnClearAppData(bool prefs, bool persistent)
    {
        if (prefs)
            ClearCachedDates();
    }
}
