/*
 * Stores the current chapter's id and the chapters' states in the prefs.
 */
namespace Tamsolt.Project.Progression;

public class ChaptersSavesDataController : IChaptersSavesDataController
{
    public string? GetCurrentChapterId() => PrefsController.GetString(EPrefsKey.game_chapter_current, null, null);

    public void SetCurrentChapterId(string? id) =>
        PrefsController.SetString(EPrefsKey.game_chapter_current, id ?? "", autoSave: true);

    /// <summary>
    /// The chapter's id is part of the key, so each chapter has a record of its own. Without a
    /// config there is no key, and the result is null.
    /// </summary>
    public IChapterStateData? LoadChapterStateData(IChapterConfig? config) =>
        config is null ? null : SavedRecord.Load<ChapterStateData>(EPrefsKey.game_chapter_state_data, config.ChapterId);

    public void SaveChapterStateData(IChapterConfig? config, IChapterStateData? state)
    {
        if (config is not null)
            SavedRecord.Save(EPrefsKey.game_chapter_state_data, config.ChapterId, state);
    }
}
