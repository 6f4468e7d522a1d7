/*
 * Keeps the chapter being played together with its state, and serves levels from it. Initialize
 * restores the saved chapter, SetChapterConfig switches to another and remembers the choice, and
 * each completed level that is not a restart raises the index and saves it. The state is the
 * object cached by the states controller, so a change made here is seen there too.
 */
namespace Tamsolt.Project.Progression;

/// <summary>
/// Serves the current chapter's levels in order. Every finished play moves on, won or lost, unless it is a replay.
/// </summary>
public class ChaptersLevelsContainer : BaseLevelsContainer, IChaptersLevelsContainer, IInitializable, IDisposable
{
    [Inject] private readonly IChaptersConfigs _chaptersConfigs = null!;
    [Inject] private readonly IChaptersSavesDataController _chaptersSavesDataController = null!;
    [Inject] private readonly IChaptersStatesDataController _chaptersStatesDataController = null!;
    [Inject] private readonly IAppDataController _appDataController = null!;

    private IChapterConfig? _currentChapterConfig;
    private IChapterStateData? _currentChapterStateData;

    public IChapterConfig? CurrentChapterConfig => _currentChapterConfig;

    public IChapterStateData? CurrentChapterStateData => _currentChapterStateData;

    public override EGameType GameType => EGameType.CHAPTER;

    public override int GetCurrentLevelIndex => GetCurrentLevelIndexOfChapter(_currentChapterConfig);

    public override int GetLevelsCount => _currentChapterConfig?.LevelsCount ?? 0;

    [Inject]
    public void Initialize(IAppDataController appDataController) => appDataController.onClearData += OnClearAppData;

    public void Initialize() => LoadCurrentChapter();

    public void Dispose() => _appDataController.onClearData -= OnClearAppData;

    public void SetChapterConfig(IChapterConfig? chapterConfig)
    {
        // LoadChapterStateData reads this field, so the config must be set before the state is
        // loaded.
        _currentChapterConfig = chapterConfig;
        LoadChapterStateData();
        _chaptersSavesDataController.SetCurrentChapterId(chapterConfig?.ChapterId);
    }

    /// <summary>
    /// An empty entry falls back to the main list at the same index: in a chapter of 5 levels with
    /// entry 3 empty, index 3 gives the main list's level 3, while index 5 gives null.
    /// </summary>
    public override ILevelConfig? GetLevelConfig(int levelIndex) =>
        _currentChapterConfig is { } chapter && levelIndex < chapter.LevelsCount
            ? chapter.GetLevelConfig(levelIndex) ?? _levelsConfigs.GetLevelConfig(GameType, levelIndex, true)
            : null;

    protected override void OnLevelItemComplete(ILevelItem levelItem)
    {
        // The base runs first, while the current index still points at the finished level.
        base.OnLevelItemComplete(levelItem);
        if (!levelItem.IsRestarted)
            IncCurrentLevelIndex();
    }

    private int GetCurrentLevelIndexOfChapter(IChapterConfig? chapter) =>
        chapter is null ? 0 : _chaptersStatesDataController.StateOf(chapter).CurrentLevelIndex;

    /// <summary>
    /// Finishing the last of 10 levels moves the index from 9 to 10, where GetLevelConfig gives
    /// null and ChaptersController can see the chapter as complete. Without a current chapter
    /// nothing changes.
    /// </summary>
    private void IncCurrentLevelIndex()
    {
        _currentChapterStateData?.SetCurrentLevelIndex(GetCurrentLevelIndex + 1);
        SaveChapterStateData();
    }

    /// <summary>
    /// Falls back to the first chapter when the saved id is missing or matches none.
    /// </summary>
    private void LoadCurrentChapter() => SetChapterConfig(
        _chaptersConfigs.GetChapterConfig(_chaptersSavesDataController.GetCurrentChapterId())
            ?? _chaptersConfigs.GetChapterConfig(0));

    private void LoadChapterStateData() =>
        _currentChapterStateData = _chaptersStatesDataController.GetChapterStateData(_currentChapterConfig, canCreate: true);

    private void SaveChapterStateData() =>
        _chaptersStatesDataController.ApplyChapterStateData(_currentChapterConfig, _currentChapterStateData);

    private void OnClearAppData(bool prefs, bool persistent)
    {
        // Clears the fields directly, because SetChapterConfig would write to the prefs that are
        // being cleared.
        if (prefs)
            (_currentChapterConfig, _currentChapterStateData) = (null, null);
    }
}
