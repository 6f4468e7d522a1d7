/*
 * Keeps the state of one stage and passes each phase of its life on to the images controller found
 * below it. The level calls ParseInstances first, since the other steps need that controller, then
 * sets the index and configs, and then initializes. Play runs through Restart and SetActive, and
 * ends in OnComplete, whose event tells the level.
 */
namespace Tamsolt.Project.Game;

/// <summary>
/// One step of a level. A kind plays it through its images controller, and ends it with <see cref="SetAsComplete"/>.
/// </summary>
public abstract class BaseLevelStageItem : LevelObject, ILevelStageItem
{
    protected BaseLevelStageImagesController _imagesController = null!;
    protected GameConfigs _gameConfigs = null!;

    private readonly string _name = "";
    private int _index;

    public event Action<ILevelStageItem, bool>? onActive;

    public event Action<ILevelStageItem>? onStart;

    public event Action<ILevelStageItem>? onStop;

    public event Action<ILevelStageItem>? onComplete;

    public event Action<ILevelStageItem>? onRestart;

    public int GetId => _index;

    public int GetIndex => _index;

    public string GetName { get => _name; init => _name = value; }

    public bool IsActive { get; protected set; }

    public bool IsComplete { get; protected set; }

    public bool IsFailed { get; protected set; }

    /// <summary>
    /// Takes the first controller found, inactive ones included, and throws if there is none.
    /// </summary>
    public virtual void ParseInstances()
    {
        _imagesController = FindBelow<BaseLevelStageImagesController>(Transform, includeInactive: true)[0];
        _imagesController.ParseInstances();
    }

    public virtual void SetIndex(int value)
    {
        _index = value;
        _imagesController.SetIndex(value);
        SceneObject.Name = $"{GetType().Name}_{value}";
    }

    public virtual void SetConfigs(GameConfigs gameConfigs, ILevelsConfigs levelsConfigs, ILevelConfig levelConfig)
    {
        _gameConfigs = gameConfigs;
        _imagesController.SetConfigs(gameConfigs, levelsConfigs, levelConfig);
    }

    /// <summary>
    /// Drops all subscribers, so listeners must be added afterwards, as
    /// BaseLevelItem.InitializeStages does. The typed view is built first, before the controller
    /// starts up.
    /// </summary>
    public virtual void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        ConvertItems();
        onActive = null;
        onStart = onStop = onComplete = onRestart = null;
        _imagesController.Initialize(isCompletedLevel, isTutorialLevel);
        Restart(false);
    }

    public virtual void Restart(bool full)
    {
        // The flags are cleared without onActive or onStop. A later SetActive(true) then counts as
        // a change and isn't skipped.
        IsComplete = IsActive = IsFailed = false;
        _imagesController.Restart(full);
        onRestart?.Invoke(this);
    }

    /// <summary>
    /// Unlike Restart, this leaves IsActive and IsFailed alone, so an active stage stays active.
    /// </summary>
    public virtual void ResetComplete(bool animated)
    {
        Log.Info($"LevelStageItem -> ResetComplete -> id = {_index}");
        _imagesController.Restart(animated);
        IsComplete = false;
        onRestart?.Invoke(this);
    }

    public virtual void SetActive(bool value)
    {
        if (IsActive == value)
            return;

        // The controller switches while IsActive still has its old value; listeners already see
        // the new one.
        _imagesController.SetActive(value);
        IsActive = value;
        onActive?.Invoke(this, value);
        (value ? onStart : onStop)?.Invoke(this);
    }

    public ILevelStageImageItem? GetImageItem(string id) => _imagesController.GetImageItem(id);

    public ILevelStageImageItem[] GetImageItems() => _imagesController.GetImageItems();

    public virtual void Show(bool animated) => SetVisible(true);

    public virtual void Hide(bool animated) => SetVisible(false);

    public void SetAsComplete() => OnComplete();

    /// <summary>Builds a kind's typed view of the images controller.</summary>
    protected virtual void ConvertItems() { }

    /// <summary>A kind that can be lost sets <see cref="IsFailed"/> before it calls this.</summary>
    protected virtual void OnComplete()
    {
        // Runs even if the stage is already complete. On a first completion, onStop is therefore
        // raised before onComplete, while IsComplete is still false.
        SetActive(false);
        if (IsComplete)
            return;

        Log.Info($"LevelStageItem -> OnCompleteStage -> _name = '{_name}'");
        // Set before the event, so that a listener that asks the level for the next unfinished
        // stage doesn't get this one again. It also keeps a repeated call from raising onComplete
        // twice.
        IsComplete = true;
        onComplete?.Invoke(this);
    }
}
