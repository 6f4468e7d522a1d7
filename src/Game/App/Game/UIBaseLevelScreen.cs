namespace Tamsolt.Project.Game;

/// <summary>
/// A screen that serves the levels that its two masks select. Unless it says otherwise, it hides when another level is
/// announced and shows when one of its own has loaded.
/// </summary>
public abstract class UIBaseLevelScreen : UIBaseScreen
{
    protected EGameType _gameType = EGameType.ALL;
    protected ELevelType _levelType = ELevelType.ALL;

    public EGameType GameType { get => _gameType; init => _gameType = value; }

    public ELevelType LevelType { get => _levelType; init => _levelType = value; }

    /// <summary>The loaded level, if the screen serves it. It stays set until the next one has loaded.</summary>
    protected ILevelItem? LevelItem { get; private set; }

    public bool CheckActiveScreen(ILevelItem? levelItem) => CheckActiveScreen(levelItem?.GetLevelConfig);

    public virtual bool CheckActiveScreen(ILevelConfig? levelConfig) =>
        LevelConfig.IsActiveScreen(levelConfig, _gameType, _levelType);

    [Inject]
    protected virtual void Initialize(LevelsController levelsController)
    {
        levelsController.onLevelConfigSet += OnLevelConfigSet;
        levelsController.onLevelItemSet += OnLevelItemSet;
    }

    protected virtual void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig) => DoHide();

    protected virtual void OnLevelItemSet(int levelIndex, ILevelItem? levelItem)
    {
        LevelItem = CheckActiveScreen(levelItem) ? levelItem : null;
        if (LevelItem is not null)
            OnServedLevelSet(LevelItem);
        else
            OnOtherLevelSet();
    }

    /// <summary>
    /// The place to attach to the level's events. It comes once for each level, and the handlers end with the level.
    /// </summary>
    protected virtual void OnServedLevelSet(ILevelItem levelItem) => DoShow();

    /// <summary>A level that the screen does not serve has loaded, or none.</summary>
    protected virtual void OnOtherLevelSet() => Hide();
}
