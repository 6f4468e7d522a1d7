/*
 * Opens the way out when a served picture is locked, can't be colored or finds the player without
 * paints, and later when a region is completed or the rewards are collected. Before each showing
 * it looks up the current chapter, which gives both the number on the button and the place a click
 * leads to. The button pulses while the player has no means of getting paints.
 */
namespace Tamsolt.Project.Epic;

/// <summary>The way back to the chapters. It holds back while the player has every reason to start coloring.</summary>
public sealed partial class UIEpicColoringExitPanel : UIBaseEpicColoringScreen
{
    [Inject] private readonly GameController _gameController = null!;
    [Inject] private readonly GameProgressController _gameProgressController = null!;
    [Inject] private readonly PlayerStarsController _playerStarsController = null!;
    [Inject] private readonly EpicColoringPaintsController _epicColoringPaintsController = null!;
    [Inject] private readonly IChaptersController _chaptersController = null!;
    [Inject] private readonly IChaptersStatesDataController _chaptersStatesDataController = null!;
    [Inject] private readonly IChaptersLevelsContainer _chaptersLevelsContainer = null!;

    private Button _playExitButton = null!;
    private Label _levelInfoText = null!;
    private IChapterConfig? _currentChapterConfig;

    /// <summary>
    /// One way is enough: a paint in hand, stars for a pack, or an ad that is both allowed and
    /// ready. With no paints, too few stars and an allowed ad that isn't ready, this is false and
    /// the button pulses.
    /// </summary>
    private bool CanGetPaints =>
        _epicColoringPaintsController.IsEnoughPaints(1)
        || _playerStarsController.IsEnoughStars(_epicColoringPaintsController.GetPaintsPackPrice())
        || (_epicColoringPaintsController.CanUseAdsForGetPaints()
            && _epicColoringPaintsController.IsAdsRewardedAvailableForGetPaints());

    protected override void OnFirstFrame() => _playExitButton.onClick += OnPlayExitButtonClick;

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        levelItem.onComplete += OnLevelItemComplete;
        levelItem.onCollectRewards += OnLevelItemCollectRewards;
        (levelItem as ColoringLevelItem)?.onImageItemComplete += OnImageItemComplete;

        var config = levelItem.GetLevelConfig;
        // The first case that applies decides. An available picture that can be colored, with
        // three paints in hand, reaches the last line and gives false, so the panel stays closed
        // until a region is completed.
        SetOpen(!_epicColoringLevelsContainer.IsLevelItemAvailable(config) ? _showIfLevelUnavailable
            : !_epicColoringLevelsContainer.CanBeColored(config) ? _showIfLevelCompleted
            : !_epicColoringPaintsController.IsEnoughPaints(1) && _showIfNotEnoughPaints);
    }

    protected override void OnBeforeShow()
    {
        UpdateLevelInfo();
        base.OnBeforeShow();
        CheckPulseAnimation();
    }

    protected override void SetButtonsState(bool value) => _playExitButton.Interactable = value;

    [Inject]
    private void Initialize(EpicColoringPaintsController wallet) => wallet.onPaints += OnPaintsChange;

    private void OnLevelItemCollectRewards(ILevelItem levelItem) => SetOpen(_showIfLevelCompleted);

    private void OnImageItemComplete(ColoringLevelStageImageItem region) => SetOpen(_showInGameplay);

    private void OnPaintsChange(int value)
    {
        // Paints may change while the panel is hidden. Nothing is lost by skipping that, since
        // OnBeforeShow checks again. The amount is ignored because stars and ads count too.
        if (IsVisible)
            CheckPulseAnimation();
    }

    private void CheckPulseAnimation()
    {
        if (_playPulseAnimation && !CanGetPaints)
            PlayPulseButtonAnimation();
        else
            StopPulseButtonAnimation();
    }

    private void PlayPulseButtonAnimation() => _playExitButton.Pulse.SetPlaying(true);

    private void StopPulseButtonAnimation() => _playExitButton.Pulse.SetPlaying(false);

    private void UpdateLevelInfo()
    {
        // Kept in a field so that the click leads to the same chapter whose level the button
        // shows.
        _currentChapterConfig = _chaptersController.GetCurrentChapterConfig();
        SetLevelInfo(_currentChapterConfig is null
            ? _gameProgressController.GetCompletedLevels(EGameType.CHAPTER)
            : _chaptersStatesDataController.StateOf(_currentChapterConfig).CurrentLevelIndex);
    }

    /// <summary>
    /// Both sources count from zero: index 4, or four completed levels without a chapter, is shown
    /// as level 5.
    /// </summary>
    private void SetLevelInfo(int levelNumber) => _levelInfoText.SetNumber(levelNumber + 1);

    private void OnPlayExitButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        LockButtonsWhile(PlayChapterLevel);
    }

    /// <summary>Without a chapter to go back to, the way leads home.</summary>
    private bool PlayChapterLevel()
    {
        if (_currentChapterConfig is null)
            return _gameController.PlayLevelsContainer(EGameType.NONE, false);

        // The container must know its chapter before the game is told to play it.
        _chaptersLevelsContainer.SetChapterConfig(_currentChapterConfig);
        return _gameController.PlayLevelsContainer(EGameType.CHAPTER, _playActivateLevel);
    }
}
