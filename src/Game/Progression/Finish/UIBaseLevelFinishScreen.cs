using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tamsolt.Project.Progression;

/// <summary>
/// Opens over a level that it serves when that level completes: credits its stars once, runs the reward chain, and offers
/// Next, Restart and Share.
/// </summary>
public abstract partial class UIBaseLevelFinishScreen : UIBaseLevelScreen
{
    private const float SavedMessageTime = 4;

    [Inject] protected readonly GameConfigs _gameConfigs = null!;
    [Inject] protected readonly GameController _gameController = null!;
    [Inject] protected readonly PlayerStarsController _playerStarsController = null!;

    protected UIBaseScreen? _buttonsPanel;
    protected Button? _nextButton;
    protected Button? _restartButton;
    protected Button? _shareButton;
    protected ILevelItem? _currentLevelItem;

    [Inject] private readonly GameProgressController _gameProgressController = null!;
    [Inject] private readonly UIMessagePopupScreen _messagePopupScreen = null!;
    [Inject(Optional = true)] private readonly IAdsController? _adsController = null;
    [Inject(Optional = true)] private readonly IAdsConditionsController? _adsConditionsController = null;
    [Inject(Optional = true)] private readonly IShareSheet? _shareSheet = null;

    private readonly LayerMask _layerMask = LayerMask.Of(Layer.Picture);
    private readonly ECameraType _cameraType = ECameraType.SCREENSHOT;
    private UIBaseLevelFinishRewardsPanel[] _rewardsPanels = [];
    private UIBaseLevelFinishRewardsPanel? _currentRewradsPanel;

    /// <summary>The stars of the level shown are still to be paid: once, by the claim or as the player leaves.</summary>
    private bool _needClaimRewards;

    /// <summary>The stars of the level shown have been paid.</summary>
    private bool _claimRewards;

    public void DoShow(ILevelItem levelItem, bool force, Action? callback)
    {
        SetLevelItem(levelItem);
        DoShow(force, callback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _nextButton?.onClick += OnNextButtonClick;
        _restartButton?.onClick += OnRestartButtonClick;
        _shareButton?.onClick += OnShareButtonClick;
    }

    protected override void OnLevelItemSet(int levelIndex, ILevelItem? levelItem)
    {
        // The next level can arrive before the hide has ended and paid.
        CheckAndClaimReward();
        _currentLevelItem = null;
        DoHide();
        base.OnLevelItemSet(levelIndex, levelItem);
    }

    protected override void OnOtherLevelSet() { }

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        levelItem.onActive += OnLevelItemActive;
        levelItem.onComplete += OnLevelItemComplete;
        levelItem.onRestart += OnLevelItemRestart;
    }

    protected virtual void OnLevelItemActive(ILevelItem levelItem, bool value) { }

    protected virtual void OnLevelItemComplete(ILevelItem levelItem) => DoShow(levelItem, force: false, null);

    /// <summary>A level started over can't be claimed any more, so what it was owing goes too.</summary>
    protected virtual void OnLevelItemRestart(ILevelItem levelItem)
    {
        if (levelItem == _currentLevelItem)
            _playerStarsController.ForgiveOwedStars();
        DoHide();
    }

    /// <summary>
    /// Comes with the level's completion, whose commit the stars owed for it join: until this screen pays them, the next
    /// start does.
    /// </summary>
    protected virtual void SetLevelItem(ILevelItem levelItem)
    {
        (_currentLevelItem, _needClaimRewards, _claimRewards) = (levelItem, true, false);
        if (IsAvailableClaimLevelItemRewards(levelItem))
            _playerStarsController.OweStars(GetLevelItemRewardsScore(levelItem));
        SetLevelConfig(levelItem.GetLevelConfig.GetLevelIndex, levelItem.GetLevelConfig);
    }

    protected virtual void SetLevelConfig(int levelIndex, ILevelConfig levelConfig) { }

    protected override void DoShow(Sequence sequence, Action? callback)
    {
        base.DoShow(sequence, callback);
        sequence.WithDelay(_gameConfigs.LevelsCompleteDelay);
    }

    protected override void OnBeforeShow()
    {
        _buttonsPanel?.Show();
        base.OnBeforeShow();
        CheckRewardsScreensStatesBeforeShow(_currentLevelItem);
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        CheckRewardsScreensStatesAfterShow(_currentLevelItem, null);
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        _buttonsPanel?.DoHide();
        SkipRewardsScreens();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        CheckAndClaimReward();
    }

    protected override void SetButtonsState(bool value)
    {
        _nextButton?.Interactable = value;
        _restartButton?.Interactable = value;
        _shareButton?.Interactable = value;
    }

    protected virtual void OnNextButtonClick() => Leave(() =>
    {
        CheckAndShowInterstitialAd(EAdPlacement.I_LEVEL_COMPLETE);
        return StartNextLevel();
    });

    protected virtual void OnRestartButtonClick() => Leave(() => RestartCurrentLevel());

    protected virtual bool StartNextLevel(bool activate = true) =>
        _gameController.PlayLevelsContainer(_gameController.GameType, activate, null);

    protected virtual bool RestartCurrentLevel(bool activate = true) => _gameController.RestartLevel(true, activate, null);

    /// <summary>Locks the buttons for a request that ends the screen, and frees them again if it is refused.</summary>
    protected void Leave(Func<bool> request)
    {
        SetButtonsState(false);
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        if (!request())
            SetButtonsState(true);
    }

    /// <summary>Goes by the finished levels of every mode, won or lost.</summary>
    protected bool CheckAndShowInterstitialAd(EAdPlacement placement) => InterstitialCheck.ShowIfAllowed(
        _adsController, _adsConditionsController, _gameProgressController.GetCompletedLevels(EGameType.NONE), placement);

    protected virtual int GetLevelItemRewardsScore(ILevelItem levelItem) => levelItem.GetRewardsScore;

    /// <summary>A lost level pays too if the player leaves it. Tried again, it keeps its stars for the next end.</summary>
    protected virtual bool IsAvailableClaimLevelItemRewards([NotNullWhen(true)] ILevelItem? levelItem) =>
        levelItem is { IsComplete: true, WasWonBefore: false } && GetLevelItemRewardsScore(levelItem) > 0;

    /// <summary>Settles what was owed for the level in the same commit.</summary>
    protected virtual void IncLevelItemRewards(ILevelItem levelItem) =>
        _playerStarsController.PayOwedStars(GetLevelItemRewardsScore(levelItem));

    /// <summary>The player claims the stars of the level shown, which then counts as collected.</summary>
    protected void ClaimLevelItemRewards()
    {
        if (_currentLevelItem is { } levelItem && PayLevelItemRewards())
            OnLevelItemRewardsClaimed(levelItem);
    }

    protected virtual void OnLevelItemRewardsClaimed(ILevelItem levelItem) => levelItem.SetAsCollectedRewards();

    /// <summary>Pays what is still owed for the level shown, as the player leaves it.</summary>
    protected void CheckAndClaimReward() => PayLevelItemRewards();

    /// <summary>The one guard of a showing's stars: true if they were owed and are paid now.</summary>
    private bool PayLevelItemRewards()
    {
        if (!_needClaimRewards || _claimRewards || !IsAvailableClaimLevelItemRewards(_currentLevelItem))
            return false;

        (_needClaimRewards, _claimRewards) = (false, true);
        IncLevelItemRewards(_currentLevelItem);
        return true;
    }

    protected virtual void CheckRewardsScreensStatesBeforeShow(ILevelItem? levelItem)
    {
        _currentRewradsPanel = null;
        foreach (var panel in _rewardsPanels)
            panel.InitializePanel();
    }

    protected virtual void CheckRewardsScreensStatesAfterShow(ILevelItem? levelItem, Action? callback) =>
        CheckRewardsScreens(0, callback);

    /// <summary>The caller disposes of the image. Null without a camera.</summary>
    protected SKImage? CreateScreenshot(ILevelItem levelItem, ETextureFormat textureFormat, bool setBackground) =>
        Take(
            levelItem, setBackground,
            camera => LevelItemScreenshotter.CreateScreenshot(levelItem, camera, _layerMask, textureFormat));

    /// <summary>
    /// Like <see cref="CreateScreenshot"/>, for a photo that is shown a frame later at the soonest, as one under a flash is.
    /// The caller disposes of the sprite.
    /// </summary>
    protected Sprite? DevelopScreenshot(ILevelItem levelItem, ETextureFormat textureFormat, bool setBackground) =>
        Take(
            levelItem, setBackground,
            camera => LevelItemScreenshotter.DevelopScreenshot(levelItem, camera, _layerMask, textureFormat));

    /// <summary>Has the art of a photo that is taken a few frames later rasterized meanwhile.</summary>
    protected void LookAheadForScreenshot(ILevelItem levelItem)
    {
        if (CameraManager.Instance.GetCamera(_cameraType)?.Camera is { } camera)
            LevelItemScreenshotter.LookAhead(levelItem, camera, _layerMask);
    }

    private T? Take<T>(ILevelItem levelItem, bool setBackground, Func<Camera, T?> take) where T : class
    {
        if (CameraManager.Instance.GetCamera(_cameraType)?.Camera is not { } camera)
            return null;

        var background = camera.BackgroundColor;
        camera.BackgroundColor = setBackground ? levelItem.GetLevelConfig.GetBackColor : background;
        var photo = take(camera);
        camera.BackgroundColor = background;
        return photo;
    }

    private void CheckRewardsScreens(int step, Action? callback)
    {
        var panel = _currentRewradsPanel = _rewardsPanels.ElementAtOrDefault(step);
        if (panel is null)
        {
            callback?.Invoke();
            return;
        }

        panel.CheckRewardsPanel(() => CheckRewardsScreens(step + 1, callback));
        if (ScreenState != EScreenState.OPEN)
            panel.SkipRewardsPanel();
    }

    private void SkipRewardsScreens() => _currentRewradsPanel?.SkipRewardsPanel();

    private void OnShareButtonClick()
    {
        if (_currentLevelItem is null)
            return;

        SetButtonsState(false);
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        ShareLevelImage(_currentLevelItem);
        SetButtonsState(true);
    }

    private void ShareLevelImage(ILevelItem levelItem)
    {
        using var image = CreateScreenshot(levelItem, ETextureFormat.RGB24, setBackground: true);
        using var png = image?.Encode();
        var result = png is null ? null : _shareSheet?.Share($"{levelItem.GetLevelConfig.GetName}.png", png.AsSpan());
        if (result is { IsShared: false, Problem: { } problem })
            _messagePopupScreen.DoShow(problem, SavedMessageTime);
        else if (result is not { IsShared: true })
            _messagePopupScreen.ShowMessage(EAppTextId.ERROR_SOMETHING_WRONG);
        else if (result.Value.SavedAs is { } path)
            _messagePopupScreen.DoShow($"Your picture is saved as\n{path}", SavedMessageTime);
    }
}
