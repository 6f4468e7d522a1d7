/*
 * Takes a level from config to screen in two steps that the caller must join. A load sets and
 * announces the config, closes the fade screen over the old level, destroys it, creates the new
 * asset and announces the item. The fade screen then stays up until the caller asks for
 * ShowCurrentLevelItem, which loads a stage and lifts it. The loading methods don't check
 * IsLoading themselves, so callers such as GameController test it first.
 */
namespace Tamsolt.Project.Game;

/// <summary>Owns the level on screen, and swaps it for another behind the fade screen. It never activates one.</summary>
public sealed partial class LevelsController : Component
{
    private const float BackColorDuration = 1;

    [Inject] private readonly GameConfigs _gameConfigs = null!;
    [Inject] private readonly ILevelsConfigs _levelsConfigs = null!;
    [Inject] private readonly GameProgressController _gameProgressController = null!;
    [Inject] private readonly Container _sceneContext = null!;
    [Inject] private readonly UILevelItemFadeScreen _levelItemFadeScreen = null!;

    /// <summary>
    /// Changes at the start of a load, while the item changes only at its end. In between, the
    /// current item can still belong to the previous config, which is why GameController compares
    /// the two before a restart.
    /// </summary>
    private ILevelConfig? _currentLevelConfig;
    /// <summary>
    /// UnloadLevelItem destroys the scene object but leaves this reference in place until
    /// SetLevelItem replaces it, so read it through GetCurrentLevelItem, which checks that it
    /// exists.
    /// </summary>
    private ILevelItem? _currentLevelItem;
    private Tween? _backColorTween;

    /// <summary>Raised while the previous picture is still up; null on the way to the home screen.</summary>
    public event Action<int, ILevelConfig?>? onLevelConfigSet;

    /// <summary>Every item is new and has no listeners yet; null when no level is loaded.</summary>
    public event Action<int, ILevelItem?>? onLevelItemSet;

    public ILevelConfig? GetCurrentLevelConfig => _currentLevelConfig;

    public ILevelItem? GetCurrentLevelItem => _currentLevelItem.Exists() ? _currentLevelItem : null;

    /// <summary>
    /// True only while the asset is being created, not while the fade screen closes before it or a
    /// stage loads after it.
    /// </summary>
    public bool IsLoading { get; private set; }

    /// <summary>
    /// Loads a mode's current level; without a container it clears the screen. Calls back with null if there is none.
    /// </summary>
    public bool LoadCurrentLevelItem(ILevelsContainer? levelsContainer, Action<ILevelItem?>? callback)
    {
        Log.Info("LevelsController -> LoadCurrentLevelItem");
        if (SetLevelsContainer(levelsContainer, null))
        {
            ReplaceLevelItem(_currentLevelConfig!, callback);
            return true;
        }

        // Here the callback runs before the listeners of onLevelItemSet hear of the null item, the
        // reverse of ReplaceLevelItem. With no level on screen, both run before this method
        // returns.
        ClearScreenThen(() =>
        {
            callback?.Invoke(null);
            SetLevelItem(0, null);
        });
        return true;
    }

    /// <summary>Loads a level whose config the caller has initialized.</summary>
    public bool LoadCurrentLevelItem(ILevelConfig? levelConfig, Action<ILevelItem?>? callback)
    {
        Log.Info("LevelsController -> LoadCurrentLevelItem");
        // A null config is still stored and announced, with index 0, but the level on screen is
        // neither hidden nor unloaded.
        if (!SetLevelConfig(levelConfig?.GetLevelIndex ?? 0, levelConfig))
        {
            callback?.Invoke(null);
            return false;
        }

        ReplaceLevelItem(levelConfig!, callback);
        return true;
    }

    /// <summary>Shows the first unfinished stage, and calls back once the fade screen has lifted.</summary>
    public bool ShowCurrentLevelItem(Action<ILevelItem>? callback) =>
        GetCurrentLevelItem is { } levelItem && ShowLevelItem(levelItem, () => callback?.Invoke(levelItem));

    /// <summary>
    /// Reuses the loaded item, with no unloading and no new onLevelItemSet. The item is left
    /// inactive, so the caller activates it in the callback. Without a level it returns false and
    /// the callback never runs.
    /// </summary>
    public bool RestartLevelItem(bool animated, Action<ILevelItem>? callback)
    {
        GetCurrentLevelItem?.SetActive(false, false);
        GetCurrentLevelItem?.Restart(true);
        return ShowCurrentLevelItem(callback);
    }

    private bool SetLevelsContainer(ILevelsContainer? levelsContainer, Action<int, ILevelConfig?>? callback)
    {
        var index = levelsContainer?.GetCurrentLevelIndex ?? 0;
        var config = levelsContainer?.GetLevelConfig(index);
        if (config is not null)
        {
            // The config is filled in before SetLevelConfig announces it, so listeners see its
            // mode, index and counts. The iteration is a whole division: with 20 levels, index 45
            // gives 2, and a count of 0 gives 0 instead of dividing by zero.
            var count = _levelsConfigs.GetLevelsCount();
            config.Initialize(levelsContainer!.GameType, index, config.GetId < index);
            config.SetCompletedCount(levelsContainer.LevelItemCompletedCount(config));
            config.SetIterationIndex(count == 0 ? 0 : index / count);
        }

        SetLevelConfig(index, config);
        callback?.Invoke(index, config);
        return config is not null;
    }

    private bool SetLevelConfig(int index, ILevelConfig? levelConfig)
    {
        if (levelConfig is not null)
        {
            // The old config is read before it is overwritten below: with none, as at the first
            // level or after home, the colour is set at once instead of fading. A null config
            // leaves the background as it was.
            SetBackColor(levelConfig.GetBackColor, animated: _currentLevelConfig is not null);
            SetBackGradient(levelConfig.GetBackGradient);
        }

        _currentLevelConfig = levelConfig;
        onLevelConfigSet?.Invoke(index, levelConfig);
        return levelConfig is not null;
    }

    private void SetLevelItem(int levelId, ILevelItem? levelItem)
    {
        // The item gets its configs before Initialize, and both come before the event, so
        // listeners receive an item that is ready to use.
        if (levelItem is not null && _currentLevelConfig is { } config)
        {
            levelItem.SetConfigs(_gameConfigs, _levelsConfigs, config);
            levelItem.Initialize(_gameProgressController.IsLevelComplete(config), _levelsConfigs.IsTutorialLevelItem(config));
        }

        _currentLevelItem = levelItem;
        onLevelItemSet?.Invoke(levelId, levelItem);
    }

    private void SetBackColor(Color color, bool animated)
    {
        // A running fade would go on writing its own colour over the new one, so it is stopped in
        // both cases.
        _backColorTween.SafeKill();
        if (animated)
            _backColorTween = _backImage.TweenColor(color, BackColorDuration);
        else
            _backImage.Color = color;
    }

    private void SetBackGradient(ColorGradient gradient) => _gradient2Image.Colors = gradient;

    /// <summary>
    /// The new asset is requested only after the old level is gone. Listeners of onLevelItemSet
    /// hear of the item before the callback does, and a failed load passes null to both.
    /// </summary>
    private void ReplaceLevelItem(ILevelConfig levelConfig, Action<ILevelItem?>? callback) =>
        ClearScreenThen(() => LoadLevelItem(levelConfig, levelItem =>
        {
            SetLevelItem(levelConfig.GetLevelIndex, levelItem);
            callback?.Invoke(levelItem);
        }));

    private void ClearScreenThen(Action next)
    {
        // True means that HideCurrentLevelItem took over the call and will run it once covered;
        // false means that it did not, so it runs here. Either way it is not run twice.
        if (!HideCurrentLevelItem(next))
            next();
    }

    private bool HideCurrentLevelItem(Action callback) => HideLevelItem(GetCurrentLevelItem, callback);

    private bool HideLevelItem(ILevelItem? levelItem, Action callback)
    {
        Log.Info("LevelsController -> HideLevelItem");
        if (levelItem is null)
        {
            _levelItemFadeScreen.Show();
            return false;
        }

        // Play stops before the fade begins, but the picture is made invisible and destroyed only
        // under the closed fade screen, so the player doesn't see it vanish.
        levelItem.SetActive(false, false);
        levelItem.HideCurrentLevelStageItem();
        _levelItemFadeScreen.DoShow(true, () =>
        {
            levelItem.SetVisible(false);
            UnloadLevelItem(levelItem);
            callback();
        });
        return true;
    }

    private bool ShowLevelItem(ILevelItem levelItem, Action callback)
    {
        Log.Info("LevelsController -> ShowLevelItem");
        levelItem.SetVisible(true);
        // The fade screen lifts only from the stage's own callback, so the stage loads under
        // cover.
        levelItem.LoadNextStageItem(_ => _levelItemFadeScreen.DoHide(true, callback));
        return true;
    }

    private void LoadLevelItem(ILevelConfig levelConfig, Action<ILevelItem?> callback)
    {
        // A config without an asset path counts as a failed load, and IsLoading is never raised
        // for it.
        if (string.IsNullOrEmpty(levelConfig.GetAssetPath))
        {
            callback(null);
            return;
        }

        // Set before the request, so that a callback that came at once could not leave it stuck at
        // true.
        IsLoading = true;
        ResourcesController.Instance.CreateAsset<BaseLevelItem>(levelConfig.GetAssetPath, levelItem =>
        {
            // Cleared before the callback, because that may start another load: after a failure
            // GameController heads home, and its own load is refused while this is true.
            IsLoading = false;
            if (levelItem is not null)
            {
                _sceneContext.Inject(levelItem.SceneObject);
                levelItem.Transform.SetParent(_rootTransform);
            }

            callback(levelItem);
        });
    }

    private void UnloadLevelItem(ILevelItem levelItem)
    {
        levelItem.GetSceneObject.Destroy();
        ResourcesController.Instance.UnloadUnusedAssets();
    }
}
