/*
 * Gives the containers of the game modes their common behavior; a subclass names its mode and
 * supplies the levels and the current index. On injection it subscribes to LevelsController, and
 * then to each level item of its own mode as that is set, so that activity, starts and ends reach
 * the virtual hooks. Completion is read from and written to GameProgressController.
 */
namespace Tamsolt.Project.Game;

/// <summary>Follows the levels of its own mode, and sorts each finished play into won or lost.</summary>
public abstract class BaseLevelsContainer : ILevelsContainer
{
    [Inject] protected readonly ILevelsConfigs _levelsConfigs = null!;
    [Inject] protected readonly GameProgressController _gameProgressController = null!;

    public abstract EGameType GameType { get; }

    public abstract int GetCurrentLevelIndex { get; }

    public abstract int GetLevelsCount { get; }

    public ILevelConfig? GetCurrentLevelConfig => GetLevelConfig(GetCurrentLevelIndex);

    public abstract ILevelConfig? GetLevelConfig(int levelIndex);

    public bool IsLevelItemComplete(ILevelConfig levelConfig) => _gameProgressController.IsLevelComplete(levelConfig);

    public int LevelItemCompletedCount(ILevelConfig levelConfig) => _gameProgressController.GetLevelCompletedCount(levelConfig);

    public virtual void SetLevelItemAsComplete(ILevelConfig levelConfig, bool isRestartedLevel)
    {
        // GameController and GameCheatsViewer pass WasWonBefore as isRestartedLevel, so an
        // automatic save is asked for here on a repeated win but not on a first one.
        _gameProgressController.SetLevelAsComplete(levelConfig, autoSave: isRestartedLevel);
        _levelsConfigs.SetTutorialLevelAsComplete(levelConfig);
    }

    public virtual bool IsLevelItemAvailable(ILevelConfig? levelConfig) => levelConfig is { IsAvailable: true };

    [Inject]
    protected virtual void Initialize(LevelsController levelsController)
    {
        levelsController.onLevelConfigSet += OnLevelConfigSet;
        levelsController.onLevelItemSet += OnLevelItemSet;
    }

    protected bool CheckActiveLevel(ILevelItem? levelItem) => CheckActiveLevel(levelItem?.GetLevelConfig);

    /// <summary>
    /// Compares for equality, not as a mask. A null config gives a null type, which equals no mode,
    /// so the answer is false.
    /// </summary>
    protected bool CheckActiveLevel(ILevelConfig? levelConfig) => levelConfig?.GetGameType == GameType;

    protected virtual void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig) { }

    protected virtual void OnLevelItemSet(int levelIndex, ILevelItem? levelItem)
    {
        // LevelsController announces the items of other modes too, and their plays must not reach
        // this container's hooks.
        if (levelItem is null || !CheckActiveLevel(levelItem))
            return;

        levelItem.onActive += OnLevelItemActive;
        levelItem.onStart += OnLevelItemStart;
        levelItem.onComplete += OnLevelItemComplete;
    }

    protected virtual void OnLevelItemActive(ILevelItem levelItem, bool value) { }

    protected virtual void OnLevelItemStart(ILevelItem levelItem) { }

    protected virtual void OnLevelItemComplete(ILevelItem levelItem)
    {
        // A failed play raises onComplete as well, so IsFailed has to be checked before the play
        // counts as won.
        if (levelItem is { IsComplete: true, IsFailed: false })
            OnLevelItemComplete(levelItem, levelItem.PlaySeconds);
        else
            OnLevelItemFailed(levelItem, levelItem.PlaySeconds);
    }

    protected virtual void OnLevelItemComplete(ILevelItem levelItem, int seconds) { }

    protected virtual void OnLevelItemFailed(ILevelItem levelItem, int seconds) { }
}
