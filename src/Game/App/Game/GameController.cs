namespace Tamsolt.Project.Game;

/// <summary>Runs play: starts a mode, restarts its level or leaves it for the home screen.</summary>
public partial class GameController : IInitializable, IDisposable
{
    [Inject] protected readonly GameConfigs _gameConfigs = null!;
    [Inject] protected readonly LevelsController _levelsController = null!;

    [Inject] private readonly RoutinesController _routinesController = null!;
    [Inject] private readonly ISimpleLevelsContainer _simpleLevelsContainer = null!;
    [Inject] private readonly GameProgressController _gameProgressController = null!;
    [Inject] private readonly GameAnalyticsController _analytics = null!;
    [Inject] private readonly IGameHomeScreen _gameHomeScreen = null!;
    [Inject(Optional = true)] private readonly IChaptersLevelsContainer? _chaptersLevelsContainer = null;
    [Inject(Optional = true)] private readonly IChaptersConfigs? _chaptersConfigs = null;
    [Inject(Optional = true)] private readonly IDailyEventLevelsContainer? _dailyEventLevelsContainer = null;
    [Inject(Optional = true)] private readonly UIDailyEventMapScreen? _dailyEventMapScreen = null;
    [Inject(Optional = true)] private readonly IEpicColoringLevelsContainer? _epicColoringLevelsContainer = null;
    [Inject(Optional = true)] private readonly ConsentScreenController? _consentScreens = null;
    [Inject(Optional = true)] private readonly IAppDataController? _appData = null;

    private LifecycleEventsController? _lifecycle;
    private Action? _heldActivation;

    public event Action<EGameType>? onGameTypeSetCallback;

    public event Action<ILevelsContainer>? onLevelContainerSet;

    /// <summary>From the start of a mode until its level is shown or has failed to load; going home, until home opens.</summary>
    public bool IsStarting { get; private set; }

    public bool IsRestarting { get; private set; }

    /// <summary><see cref="EGameType.NONE"/> on the home screen.</summary>
    public EGameType GameType { get; private set; }

    public ILevelsContainer? CurrentLevelsContainer { get; private set; }

    private bool IsNewPlayer => _gameProgressController.GetCompletedLevels(EGameType.NONE) == 0;

    public virtual void Initialize()
    {
        _adsController?.onAdLoaded += OnAdLoaded;
        _consentScreens?.onGone += OnConsentScreenGone;
        _appData?.onClearingData += LeavePlay;
    }

    public virtual void Dispose()
    {
        _adsController?.onAdLoaded -= OnAdLoaded;
        _consentScreens?.onGone -= OnConsentScreenGone;
        _appData?.onClearingData -= LeavePlay;
        if (!_lifecycle.Exists())
            return;

        _lifecycle.onStart -= OnStart;
        _lifecycle.onLateStart -= OnLateStart;
        _lifecycle.onApplicationQuit -= OnApplicationQuit;
        _lifecycle.onSceneUnloading -= OnSceneUnloading;
    }

    public ILevelsContainer? GetLevelsContainer(EGameType gameType) => gameType switch
    {
        EGameType.SIMPLE => _simpleLevelsContainer,
        EGameType.CHAPTER => _chaptersLevelsContainer,
        EGameType.DAILY_EVENT => _dailyEventLevelsContainer,
        EGameType.EPIC_COLORING => _epicColoringLevelsContainer,
        _ => null,
    };

    /// <summary>
    /// Shows the mode's current level and calls back with it; refused while another start is under way. A mode that yields
    /// no level, as <see cref="EGameType.NONE"/> never does, calls back with null and leads home.
    /// </summary>
    /// <param name="active">False only shows the level, as the backdrop of the mode's own screens.</param>
    public bool PlayLevelsContainer(EGameType gameType, bool active, Action<ILevelItem?>? callback = null)
    {
        if (_levelsController.IsLoading || IsStarting || IsRestarting)
            return false;

        IsStarting = true;
        GameType = gameType;
        onGameTypeSetCallback?.Invoke(gameType);

        var hasFailed = false;
        var isAccepted = PlayLevelsContainer(GetLevelsContainer(gameType), active, levelItem =>
        {
            (IsStarting, hasFailed) = (false, levelItem is null);
            callback?.Invoke(levelItem);
            if (hasFailed)
                ShowHomeScreen(false);
        });
        if (isAccepted && !hasFailed)
            ArrangeScreens(gameType, active);

        // The way home is under way too, and the button that asked for it should stay locked.
        return isAccepted || hasFailed;
    }

    public bool RestartLevel(bool force, bool active, Action<ILevelItem>? callback = null)
    {
        // A level that is still coming or already going has the fade screen, and a restart would take it away for good.
        if ((IsRestarting && !force) || IsStarting || _levelsController.GetCurrentLevelItem is not { } level
            || level.GetLevelConfig != _levelsController.GetCurrentLevelConfig)
            return false;

        if (level.IsPlaying)
            _analytics.game_level_restart(level.GetLevelConfig, level.PlaySeconds);
        IsRestarting = true;
        return _levelsController.RestartLevelItem(true, levelItem =>
        {
            IsRestarting = false;
            levelItem.SetActive(active, false);
            callback?.Invoke(levelItem);
        });
    }

    /// <summary>
    /// Clears the level away. Unless told to be immediate, the home screen fades in only once the cover is over the picture,
    /// as the next level would come from under it; until then the way home counts as a start, which nothing can cut into.
    /// </summary>
    public bool ShowHomeScreen(bool immediately)
    {
        if (immediately)
        {
            if (LoadLevelItem(null, null))
                (IsStarting, GameType) = (false, EGameType.NONE);
            _gameHomeScreen.Show();
            return true;
        }

        var wasStarting = IsStarting;
        IsStarting = true;
        if (!LoadLevelItem(null, _ => OpenHome()))
        {
            // Refused only while a level loads, whose own start goes on.
            IsStarting = wasStarting;
            _gameHomeScreen.DoShow();
        }

        return true;

        void OpenHome()
        {
            (IsStarting, GameType) = (false, EGameType.NONE);
            _gameHomeScreen.DoShow();
        }
    }

    [Inject]
    private void Initialize(LifecycleEventsController lifecycle)
    {
        _lifecycle = lifecycle;
        lifecycle.onStart += OnStart;
        lifecycle.onLateStart += OnLateStart;
        lifecycle.onApplicationQuit += OnApplicationQuit;
        lifecycle.onSceneUnloading += OnSceneUnloading;
    }

    private void OnStart()
    {
        if (!IsNewPlayer)
            PlayLevelsContainer(EGameType.NONE, false);
    }

    private void OnLateStart() => InitializeScreen();

    /// <summary>A new player goes straight to the first picture.</summary>
    private void InitializeScreen()
    {
        if (!IsNewPlayer)
            return;

        _gameHomeScreen.Hide(force: true);
        _chaptersLevelsContainer?.SetChapterConfig(_chaptersConfigs?.GetChapterConfig(0));
        PlayLevelsContainer(EGameType.CHAPTER, true);
    }

    private void ArrangeScreens(EGameType gameType, bool active)
    {
        if (active || gameType is EGameType.EPIC_COLORING or EGameType.DAILY_EVENT)
            _gameHomeScreen.DoHide();

        if (active)
            _dailyEventMapScreen?.DoHide();
        else if (gameType == EGameType.DAILY_EVENT)
            _dailyEventMapScreen?.DoShow();
    }

    private bool PlayLevelsContainer(ILevelsContainer? levelsContainer, bool active, Action<ILevelItem?> callback)
    {
        if (levelsContainer is null)
        {
            callback(null);
            return false;
        }

        CurrentLevelsContainer = levelsContainer;
        onLevelContainerSet?.Invoke(levelsContainer);
        return LoadAndStartLevelItem(levelsContainer, active, callback);
    }

    private bool LoadAndStartLevelItem(ILevelsContainer levelsContainer, bool active, Action<ILevelItem?> callback) =>
        LoadLevelItem(levelsContainer, loaded =>
        {
            if (loaded is null)
            {
                callback(null);
                return;
            }

            _levelsController.ShowCurrentLevelItem(shown => ActivateWhenPlayable(active, () =>
            {
                shown.SetActive(active, false);
                callback(shown);
            }));
        });

    /// <summary>
    /// A level shown under the consent screen, as a new player's first one is, starts its play (its count, its clock and
    /// its start event) only once the screen has gone and the player can play it.
    /// </summary>
    private void ActivateWhenPlayable(bool active, Action activate)
    {
        if (active && _consentScreens is { IsUp: true })
            _heldActivation = activate;
        else
            activate();
    }

    private void OnConsentScreenGone()
    {
        var activate = _heldActivation;
        _heldActivation = null;
        activate?.Invoke();
    }

    private bool LoadLevelItem(ILevelsContainer? levelsContainer, Action<ILevelItem?>? callback)
    {
        if (_levelsController.IsLoading)
            return false;

        (IsRestarting, _heldActivation) = (false, null);
        return _levelsController.LoadCurrentLevelItem(levelsContainer, callback);
    }
}
