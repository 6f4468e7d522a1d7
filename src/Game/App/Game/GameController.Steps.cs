namespace Tamsolt.Project.Game;

// Follows the level on screen: moves it from stage to stage, and counts its starts and ends.
public partial class GameController
{
    private Routine? _stageChange;

    /// <summary>Nobody is left to see an ad or the rating prompt.</summary>
    private bool _isQuitting;

    /// <summary>Moves on to the next stage or, with none left, to the level's end. True if something is being loaded.</summary>
    public bool CheckNextStep(bool loadLevelItem, bool loadLevelStage) =>
        CheckNextLevelStageItem(loadLevelStage) || CheckNextLevelItem(loadLevelItem);

    protected virtual void OnLevelStageItemComplete(ILevelStageItem stage) => CheckNextStep(false, true);

    [Inject]
    private void Initialize(LevelsController levelsController)
    {
        levelsController.onLevelConfigSet += OnLevelConfigSet;
        levelsController.onLevelItemSet += OnLevelItemSet;
    }

    /// <summary>
    /// Raised for whatever comes next, home included, while the level on screen is still current: a play of it that is
    /// still under way ends here, however the player is leaving it, unless it is won all the same.
    /// </summary>
    private void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig)
    {
        LeavePlay();
        CancelStageChange();
        _analytics.game_level_set(levelConfig);
        CheckAndShowBanner(EAdPlacement.B_DEFAULT);
    }

    /// <summary>
    /// The game is going, and with it the play under way: one with nothing left to do is won or lost now, before the
    /// store's last commit, and any other ends as if the player had left it.
    /// </summary>
    private void OnApplicationQuit()
    {
        if (_levelsController.GetCurrentLevelItem is not { } level || IsWonWhenShownAgain(level))
            return;

        _isQuitting = true;
        if (!level.EndAtOnce() && level.Leave())
            _analytics.game_level_close(level.GetLevelConfig, level.PlaySeconds);
    }

    /// <summary>
    /// The player leaves the level on screen: a play of it under way ends unfinished, unless it is won all the same. A wipe
    /// from the debug menu ends it before the counts go.
    /// </summary>
    private void LeavePlay()
    {
        if (_levelsController.GetCurrentLevelItem is { } level && level.Leave() && !IsWonWhenShownAgain(level))
            _analytics.game_level_close(level.GetLevelConfig, level.PlaySeconds);
    }

    /// <summary>
    /// The scene is going, as a reload or a wipe from the debug menu makes it go, and the level on screen with it: its play
    /// ends there as on the way home. A quit has ended it already.
    /// </summary>
    private void OnSceneUnloading(Scene scene) => LeavePlay();

    private void OnLevelItemSet(int levelIndex, ILevelItem? levelItem)
    {
        if (levelItem is null)
            return;

        levelItem.onLevelStageSet += OnLevelStageItemSet;
        levelItem.onStart += OnLevelItemStart;
        levelItem.onComplete += OnLevelItemComplete;
        levelItem.onRestart += _ => CancelStageChange();

        if (IsWonWhenShownAgain(levelItem))
            CheckNextStep(true, true);
    }

    /// <summary>
    /// A level saved as done but not yet counted won was left, or the game quit, between its last stage and its end. That
    /// play is won all the same, and it ends with the win as the level is shown again: leaving it is no end of its own.
    /// </summary>
    private bool IsWonWhenShownAgain(ILevelItem level) => level.IsSavedAsDone
        && GetLevelsContainer(level.GetLevelConfig.GetGameType)?.IsLevelItemComplete(level.GetLevelConfig) == false;

    private void OnLevelItemStart(ILevelItem levelItem)
    {
        _gameProgressController.IncStartedLevels(levelItem.GetLevelConfig, true);
        _gameProgressController.IncStartedLevels(null, true);
        _analytics.level_start(levelItem.GetLevelConfig);
    }

    private void OnLevelItemComplete(ILevelItem levelItem)
    {
        var config = levelItem.GetLevelConfig;
        _gameProgressController.IncCompletedLevels(config, true);
        _gameProgressController.IncCompletedLevels(null, true);
        _analytics.level_finish(config, levelItem.PlaySeconds, levelItem.IsFailed ? EGameResult.LOSE : EGameResult.WIN);
        if (!levelItem.IsFailed)
            OnLevelWon(levelItem);
        else if (!_isQuitting)
            CheckAndShowInterstitialAd(EAdPlacement.I_LEVEL_FAILED);
    }

    private void OnLevelWon(ILevelItem levelItem)
    {
        // Not the current container: a level can end while it is being covered for another mode's.
        var config = levelItem.GetLevelConfig;
        GetLevelsContainer(config.GetGameType)?.SetLevelItemAsComplete(config, levelItem.WasWonBefore);
        if (!_isQuitting)
            CheckAndShowAppRateScreen(config);
    }

    private void OnLevelStageItemSet(ILevelStageItem? stage)
    {
        _analytics.game_level_stage_set(stage);
        stage?.onComplete -= OnLevelStageItemComplete;
        stage?.onComplete += OnLevelStageItemComplete;
    }

    private bool CheckNextLevelStageItem(bool loadLevelStage)
    {
        if (!loadLevelStage
            || _levelsController.GetCurrentLevelItem is not { IsComplete: false, GetCurrentStageItem: { } stage } level
            || stage is { IsComplete: false, IsActive: true } || level.GetNextLevelStageItem(false) is null)
            return false;

        LoadStageItem(level, _gameConfigs.StagesChangeDelay);
        return true;
    }

    private bool CheckNextLevelItem(bool loadLevelItem)
    {
        var level = _levelsController.GetCurrentLevelItem;
        if (level is { IsComplete: false })
            level.CheckComplete();
        if (level is not { IsComplete: true } || !loadLevelItem)
            return false;

        PlayLevelsContainer(GameType, true);
        return true;
    }

    private void LoadStageItem(ILevelItem levelItem, float delay)
    {
        CancelStageChange();
        _stageChange = _routinesController.StartSceneRoutine(LoadStageItemRoutine(levelItem, delay));
    }

    private IEnumerator<Wait> LoadStageItemRoutine(ILevelItem levelItem, float delay)
    {
        yield return Wait.Seconds(delay);
        if (levelItem == _levelsController.GetCurrentLevelItem
            && levelItem.GetLevelConfig == _levelsController.GetCurrentLevelConfig)
            levelItem.LoadNextStageItem(StartStage);
    }

    /// <summary>A coloring stage can be finished before its turn, even during the wait for it.</summary>
    private void StartStage(ILevelStageItem? stage)
    {
        if (stage is { IsComplete: true })
            CheckNextStep(false, true);
        else
            stage?.SetActive(true);
    }

    private void CancelStageChange() => _routinesController.StopSceneRoutine(_stageChange);
}
