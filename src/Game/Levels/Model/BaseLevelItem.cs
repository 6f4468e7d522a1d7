namespace Tamsolt.Project.Game;

/// <summary>The root of a level's picture. It owns the stages and the state of a play; each kind fills in the hooks.</summary>
public abstract class BaseLevelItem : LevelObject, ILevelItem
{
    protected BaseLevelStageItem[] _stages = [];
    protected GameConfigs _gameConfigs = null!;
    protected ILevelConfig _levelConfig = null!;
    protected ILevelStageItem? _currentStageItem;

    private readonly Transform? _itemsRoot;
    private DateTime _activeTime;
    private Routine? _completion;
    private bool _isLeft;

    public event Action<ILevelStageItem?>? onLevelStageSet;

    public event Action<ILevelItem, bool>? onActive;

    public event Action<ILevelItem>? onStart;

    public event Action<ILevelItem>? onStop;

    public event Action<ILevelItem>? onComplete;

    public event Action<ILevelItem>? onRestart;

    public event Action<ILevelItem>? onCollectRewards;

    /// <summary>Where the stages are looked for, if not below the level itself.</summary>
    public Transform? ItemsRoot { get => _itemsRoot; init => _itemsRoot = value; }

    public string Prompt { get; set; } = "";

    public virtual int GetStagesCount => _stages.Length;

    public virtual int GetRewardsScore => GetStagesCount;

    public ILevelStageItem? GetCurrentStageItem => _currentStageItem;

    public ILevelConfig GetLevelConfig => _levelConfig;

    public bool IsActive { get; protected set; }

    public bool IsPlaying { get; private set; }

    public bool IsComplete { get; protected set; }

    public bool IsFailed { get; protected set; }

    public virtual bool IsSavedAsDone => false;

    public bool IsRestarted { get; protected set; }

    public bool WasWonBefore { get; private set; }

    /// <summary>Nothing is left for the player to do, though the level may still be on its way to its end.</summary>
    public virtual bool IsPlayedOut => GetNextLevelStageItem(false) is null;

    public DateTime GetActiveTime => _activeTime;

    /// <summary>Set by <see cref="EndAtOnce"/>: a kind with an ending of its own skips it and completes at once.</summary>
    protected bool IsEndingCut { get; private set; }

    public int PlaySeconds => (int)Math.Ceiling(Math.Max(0, (Time.Now - _activeTime).TotalSeconds));

    public virtual void ParseInstances()
    {
        _stages = FindBelow<BaseLevelStageItem>(_itemsRoot, includeInactive: true);
        for (var i = 0; i < _stages.Length; i++)
        {
            _stages[i].ParseInstances();
            _stages[i].SetIndex(i);
        }
    }

    public virtual void SetConfigs(GameConfigs gameConfigs, ILevelsConfigs levelsConfigs, ILevelConfig levelConfig)
    {
        (_gameConfigs, _levelConfig) = (gameConfigs, levelConfig);
        foreach (var stage in _stages)
            stage.SetConfigs(gameConfigs, levelsConfigs, levelConfig);
    }

    public virtual void Initialize(bool isCompletedLevel, bool isTutorialLevel)
    {
        ConvertItems();
        (onLevelStageSet, onActive) = (null, null);
        onStart = onStop = onComplete = onRestart = onCollectRewards = null;
        IsRestarted = WasWonBefore = false;
        _activeTime = Time.Now;
        InitializeStages(isCompletedLevel, isTutorialLevel);
        Restart(false);
    }

    public virtual void Restart(bool full)
    {
        _completion?.Stop();

        // A replay stays one, however often it is started over.
        IsRestarted |= full && IsComplete;
        WasWonBefore |= full && IsComplete && !IsFailed;
        IsActive = IsComplete = IsFailed = IsPlaying = _isLeft = IsEndingCut = false;
        RestartStages(full);
        onRestart?.Invoke(this);
    }

    public virtual void SetActive(bool value, bool force)
    {
        Log.Info($"{GetType().Name} -> SetActivate -> active = {value}");
        IsActive = value;
        IsPlaying |= value && !IsComplete;
        _currentStageItem?.SetActive(value);
        onActive?.Invoke(this, value);
        if (value)
            _activeTime = Time.Now;
        (value ? onStart : onStop)?.Invoke(this);
    }

    public bool EndAtOnce()
    {
        if (!IsPlaying || _isLeft || !IsPlayedOut)
            return false;

        _completion?.Stop();
        IsEndingCut = true;
        OnComplete();
        return IsComplete;
    }

    public bool Leave()
    {
        var wasPlaying = IsPlaying;
        (IsPlaying, _isLeft) = (false, true);
        _completion?.Stop();
        return wasPlaying;
    }

    public void SetAsCollectedRewards() => onCollectRewards?.Invoke(this);

    public virtual ILevelStageItem? GetLevelStageItem(int index) => _stages.ElementAtOrDefault(index);

    public virtual int GetCompletedStagesCount() => _stages.Count(stage => stage.IsComplete);

    public virtual ILevelStageItem? GetNextLevelStageItem(bool canReturnLast) =>
        Array.Find(_stages, stage => !stage.IsComplete) ?? (canReturnLast ? _stages.LastOrDefault() : null);

    public bool HideCurrentLevelStageItem()
    {
        Log.Info($"{GetType().Name} -> HideCurrentLevelStageItem");
        _currentStageItem?.SetActive(false);
        return _currentStageItem is not null;
    }

    public bool ShowCurrentLevelStageItem()
    {
        Log.Info($"{GetType().Name} -> ShowCurrentLevelStageItem");
        _currentStageItem?.Show(false);
        return _currentStageItem is not null;
    }

    public void LoadNextStageItem(Action<ILevelStageItem?>? callback)
    {
        Log.Info("LevelItem -> LoadNextStageItem -> ");
        HideCurrentLevelStageItem();
        SetLevelStageItem(GetNextLevelStageItem(true), false);
        ShowCurrentLevelStageItem();
        callback?.Invoke(_currentStageItem);
    }

    public void CheckComplete()
    {
        if (GetNextLevelStageItem(false) is null)
            SetAsComplete();
    }

    public void SetAsComplete()
    {
        Log.Info($"{GetType().Name} -> SetAsComplete");
        if (!_isLeft && _completion is not { IsRunning: true })
            _completion = StartRoutine(SetAsCompleteDelayRoutine(_gameConfigs.LevelsChangeDelay));
    }

    /// <summary>Builds a kind's typed view of the stages.</summary>
    protected virtual void ConvertItems() { }

    protected virtual void InitializeStages(bool isCompletedLevel, bool isTutorialLevel)
    {
        foreach (var stage in _stages)
        {
            stage.Initialize(isCompletedLevel, isTutorialLevel);
            stage.onComplete += OnCompleteStage;
        }
    }

    protected virtual void RestartStages(bool full)
    {
        _currentStageItem = null;
        foreach (var stage in _stages)
            stage.Restart(full);
    }

    protected virtual void SetLevelStageItem(ILevelStageItem? levelStageItem, bool force)
    {
        _currentStageItem = levelStageItem;
        levelStageItem?.Restart(force);
        OnLevelStageItemSet(levelStageItem);
    }

    protected void OnLevelStageItemSet(ILevelStageItem? stage) => onLevelStageSet?.Invoke(stage);

    protected virtual void OnCompleteStage(ILevelStageItem stage) =>
        VibrationController.Instance.Play(EVibrationType.LightImpact);

    /// <summary>
    /// A kind that can be lost sets <see cref="IsFailed"/> before it calls this. A kind with an ending of its own calls it
    /// when that is over, and then it does nothing if the player has left in the meantime.
    /// </summary>
    protected virtual void OnComplete()
    {
        if (_isLeft)
            return;

        SetActive(false, false);
        if (IsComplete)
            return;

        (IsComplete, IsPlaying) = (true, false);

        // What the end of a play saves, from the counts and the win to the stars owed for it, a quit keeps whole or not at all.
        using (PrefsController.CommitTogether())
            onComplete?.Invoke(this);
    }

    private IEnumerator<Wait> SetAsCompleteDelayRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        OnComplete();
    }
}
