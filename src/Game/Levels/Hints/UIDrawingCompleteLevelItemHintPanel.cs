/*
 * Runs the hint button from click to hint. OnHintButtonClick disables the button and tries the
 * free-hint cheat, then the wallet, then a rewarded ad, whose result arrives in OnRewardedResult.
 * These ways end either in ActivateHint, which shows the hint, hides the panel and reports the
 * use, or in Refuse, which enables the button again and tells the player why. The panel follows
 * the level's onActive event, and its badge follows the hint count.
 */
namespace Tamsolt.Project.Levels;

/// <summary>
/// The hint button: once in each play of a level, it shows the stage's hint for one from the wallet or for an ad.
/// </summary>
public sealed partial class UIDrawingCompleteLevelItemHintPanel : UIBaseLevelScreen
{
    [Inject] private readonly ILevelsConfigs _levelsConfigs = null!;
    [Inject] private readonly IAdsController _adsController = null!;
    [Inject] private readonly IAdsConditionsController _adsConditionsController = null!;
    [Inject] private readonly CompleteLevelItemHintsCheatsView _levelCompleteHintsCheatsView = null!;
    [Inject] private readonly UIMessagePopupScreen _messagePopupScreen = null!;

    private GameHintsDataController _levelCompleteHints = null!;
    private Button _hintButton = null!;
    private SceneObject _adsPanel = null!;
    private SceneObject _countPanel = null!;
    private Label _countText = null!;

    /// <summary>
    /// Injected through a method rather than a field, so that the count event is subscribed as soon
    /// as the controller is known.
    /// </summary>
    [Inject]
    public void Initialize(GameHintsDataController hints)
    {
        _levelCompleteHints = hints;
        hints.onCountChangeCallback += OnLevelCompleteHintsCountChange;
    }

    public override bool CheckActiveScreen(ILevelConfig? levelConfig) =>
        base.CheckActiveScreen(levelConfig) && !_levelsConfigs.IsTutorialLevelItem(levelConfig);

    protected override void OnCreate()
    {
        base.OnCreate();
        _hintButton.onClick += OnHintButtonClick;
    }

    protected override void OnTeardown()
    {
        // The controller is still null if the panel is torn down before injection.
        _levelCompleteHints?.onCountChangeCallback -= OnLevelCompleteHintsCountChange;
        base.OnTeardown();
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        // A used hint leaves the button disabled, so each showing enables it anew.
        _hintButton.Interactable = true;
        CheckPanels();
    }

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        Hide();
        levelItem.onActive += OnLevelActiveMode;
    }

    private void OnLevelActiveMode(ILevelItem levelItem, bool active) => SetOpen(active);

    private void OnLevelCompleteHintsCountChange(int count) => CheckPanels();

    private void CheckPanels()
    {
        var count = _levelCompleteHints.Count;
        SetHintsCount(count);
        _countPanel.SetActive(count > 0);
        _adsPanel.SetActive(count <= 0);
    }

    private void SetHintsCount(int count) => _countText.SetNumber(count);

    private void OnHintButtonClick()
    {
        // The level stays active for a moment after its stage is solved, when a hint would be spent on nothing.
        if (LevelItem?.GetCurrentStageItem is not { IsActive: true })
            return;

        // Comes before any payment, so that a second tap does not spend another hint or start
        // another ad.
        _hintButton.Interactable = false;
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        // The cheat is checked first, so a free hint leaves the wallet alone; it is still reported
        // as BY_INVENTORY.
        if (_levelCompleteHintsCheatsView.IsFreeHint || UseInventoryHint())
            ActivateHint(EHintType.BY_INVENTORY);
        else if (!PlayRewarded())
            Refuse(EAppTextId.ADS_VIDEO_NOT_AVAILABLE);
    }

    private bool UseInventoryHint()
    {
        if (_levelCompleteHints.Count <= 0)
            return false;

        // With a count of 1, DecCount stores 0 and raises the count event, and CheckPanels swaps
        // the count badge for the ad badge.
        if (!_levelCompleteHintsCheatsView.IsDisableDecHints)
            _levelCompleteHints.DecCount(1);
        return true;
    }

    /// <summary>
    /// False makes the click end in Refuse at once; after an ad has started, OnRewardedResult
    /// decides.
    /// </summary>
    private bool PlayRewarded() => _adsConditionsController.CanShowRewarded(EAdPlacement.R_HINT, checkLoaded: true)
        && _adsController.ShowRewardedAd(EAdPlacement.R_HINT, OnRewardedResult);

    private void OnRewardedResult(EAdResult result)
    {
        if (result is EAdResult.COMPLETED)
            ActivateHint(EHintType.BY_ADS);
        else
            Refuse(EAppTextId.ERROR_SOMETHING_WRONG);
    }

    private void ActivateHint(EHintType hintType)
    {
        (LevelItem?.GetCurrentStageItem as IHintableLevelStageItem)?.ShowHint(animated: true);
        DoHide();
        HintsAnalyticsController.Instance.game_hint_use(hintType);
    }

    private void Refuse(EAppTextId reason)
    {
        _hintButton.Interactable = true;
        _messagePopupScreen.ShowMessage(reason);
    }
}
