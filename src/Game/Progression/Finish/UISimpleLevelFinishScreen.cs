namespace Tamsolt.Project.Progression;

/// <summary>Takes the finished picture's photo with a flash, shows it off, and pays as soon as it has shown.</summary>
public partial class UISimpleLevelFinishScreen : UIBaseLevelFinishScreen
{
    [Inject] private readonly UIFadeScreen _fadeScreen = null!;
    [Inject(Optional = true)] private readonly DailyEventController? _dailyEventController = null;
    [Inject(Optional = true)] private readonly EpicColoringController? _epicColoringController = null;

    private Image _backPhotoImage = null!;
    private Image _rawImage = null!;
    private CanvasGroup _canvasGroup = null!;
    private UILevelCompleteScorePanel[] _scorePanels = [];
    private Sprite? _screenshotTexture2D;
    private bool _checkActivateNewFeatures;

    protected override void SetLevelConfig(int levelIndex, ILevelConfig levelConfig)
    {
        SetLevelColors(levelConfig);
        _titleText.Text = s_praise[levelIndex % s_praise.Length];

        // A restarted coloring level would have nothing left to tap.
        _restartButton?.SceneObject.SetActive(levelConfig.GetLevelType != ELevelType.COLORING);
    }

    protected override void DoShow(Sequence sequence, Action? callback)
    {
        _checkActivateNewFeatures = false;
        sequence.InsertCallback(0, () =>
        {
            sequence.Pause();
            if (_currentLevelItem is not null)
                LookAheadForScreenshot(_currentLevelItem);
            ShowFadeScreen(() => OnFlash(sequence), null);
        });
        base.DoShow(sequence, callback);
    }

    protected override void OnAfterShow()
    {
        base.OnAfterShow();
        ClaimLevelItemRewards();
    }

    protected override void OnBeforeHide()
    {
        base.OnBeforeHide();
        if (!_checkActivateNewFeatures)
            CheckActivateNewFeaturesScreens(_currentLevelItem);
    }

    protected override void OnTeardown()
    {
        _screenshotTexture2D?.Dispose();
        base.OnTeardown();
    }

    protected override void CheckRewardsScreensStatesAfterShow(ILevelItem? levelItem, Action? callback) =>
        base.CheckRewardsScreensStatesAfterShow(levelItem, (() => CheckActivateNewFeaturesScreens(levelItem)) + callback);

    /// <summary>Invites the player to at most one feature that has just opened up.</summary>
    private void CheckActivateNewFeaturesScreens(ILevelItem? levelItem)
    {
        if (levelItem?.GetLevelConfig.GetGameType is not (EGameType.SIMPLE or EGameType.CHAPTER))
            return;

        _checkActivateNewFeatures = true;
        if (_dailyEventController?.ShowActivationScreenIfNeed() != true)
            _epicColoringController?.ShowActivationScreenIfNeed();
    }

    private void SetLevelColors(ILevelConfig levelConfig)
    {
        _backPhotoImage.Color = levelConfig.GetBackColor;
        _backdrop.Colors = levelConfig.GetBackGradient;
    }

    /// <summary>Forced, since a flash that is dropped never calls back and the show would stay paused.</summary>
    private void ShowFadeScreen(Action onShowCallback, Action? onHideCallback) =>
        _fadeScreen.DoShowHide(Color.White, force: true, onShowCallback, onHideCallback);

    private void OnFlash(Sequence show)
    {
        // The player may have left during the flash.
        if (!show.IsActive || _currentLevelItem is null)
            return;

        UpdateScreenshot(_currentLevelItem);
        _canvasGroup.Alpha = 1;
        show.Resume();
        PlayScore();
    }

    /// <summary>Under the flash, the photo shows a frame later at the soonest: it is painted meanwhile.</summary>
    private void UpdateScreenshot(ILevelItem levelItem) =>
        SetScreenshot(DevelopScreenshot(levelItem, ETextureFormat.RGBA32, setBackground: false));

    private void SetScreenshot(Sprite? photo)
    {
        _screenshotTexture2D?.Dispose();
        _rawImage.Sprite = _screenshotTexture2D = photo;
        _rawImage.Enabled = photo is not null;
    }

    private void PlayScore()
    {
        foreach (var panel in _scorePanels)
            panel.Initialize(Rng.Range(50, 100));
    }
}
