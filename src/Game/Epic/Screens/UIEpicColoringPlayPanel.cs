/*
 * Runs the tile that leads into the epic mode. CheckScreenState takes a snapshot of whether the
 * mode is enabled and unlocked, and IsWanted, the choice of tile and the tap all go by it. The
 * badge and the rocking icon share one condition, which is worked out before each showing and
 * again when the stars change while the panel is visible.
 */
namespace Tamsolt.Project.Epic;

/// <summary>The epic mode's entry, which calls when there is something to color.</summary>
public sealed partial class UIEpicColoringPlayPanel(UIBaseScreen connectedScreen, UIMiniMessagePanel messagePanel)
    : UIBaseModePlayPanel(connectedScreen, messagePanel)
{
    [Inject] private readonly PlayerStarsController _playerStarsController = null!;
    [Inject] private readonly EpicColoringController _epicColoringController = null!;
    [Inject] private readonly EpicColoringPaintsController _epicColoringPaintsController = null!;

    private Button _unavailableButton = null!;
    private SceneObject _notificationPanel = null!;
    private bool _isAvailableMode;
    private bool _isEnableMode;

    /// <summary>
    /// A disabled mode is never wanted. An enabled but locked one is wanted only while
    /// _showOnlyIfAvailable is false, and then appears as the locked tile.
    /// </summary>
    protected override bool IsWanted => _isEnableMode && (_isAvailableMode || !_showOnlyIfAvailable);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The locked tile shares the open tile's handler, which tells the two cases apart by
        // _isAvailableMode.
        _unavailableButton.onClick += OnPlayButtonClick;
    }

    /// <summary>
    /// Tile, badge and rocking are brought up to date before the base shows the panel, so no stale
    /// state is seen.
    /// </summary>
    protected override void OnBeforeShow()
    {
        CheckButtonsPanels();
        CheckNotificationPanel();
        CheckAnimationState();
        base.OnBeforeShow();
    }

    protected override void SetButtonsState(bool value) => _playButton.Interactable = _unavailableButton.Interactable = value;

    protected override void CheckScreenState() =>
        (_isEnableMode, _isAvailableMode) = (_epicColoringController.IsEnable(), _epicColoringController.IsUnlocked());

    protected override void OnPlayButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        // IsUnlocked is asked afresh for the message, so a player whose rank has just opened the
        // mode isn't told that it is locked.
        if (_isAvailableMode)
            LockButtonsWhile(() => _gameController.PlayLevelsContainer(EGameType.EPIC_COLORING, false));
        else if (!_epicColoringController.IsUnlocked())
            ShowUnavailableMessage(GetUnavailableByLevelText());
    }

    [Inject]
    private void Initialize(PlayerStarsController stars) => stars.onStars += OnPlayerStarsChange;

    private void CheckButtonsPanels() => SetState(_isAvailableMode);

    /// <summary>
    /// A hidden panel can skip the change, since OnBeforeShow works out both marks again.
    /// </summary>
    private void OnPlayerStarsChange(int value)
    {
        if (!IsVisible)
            return;

        CheckNotificationPanel();
        CheckAnimationState();
    }

    /// <summary>There is something to color, and the stars would buy paints for it.</summary>
    private bool DeservesAttention() => _isAvailableMode && _epicColoringController.HasNotCompleteLevels()
        && _playerStarsController.IsEnoughStars(_epicColoringPaintsController.GetPaintsPackPrice());

    private void CheckNotificationPanel() => SetNotificationPanelState(DeservesAttention());

    private void CheckAnimationState() => SetAnimationState(DeservesAttention());

    private void SetNotificationPanelState(bool state) => _notificationPanel.SetActive(state);

    /// <summary>
    /// The rotation goes back to 0 either way, so an icon stopped in mid-swing stands upright and
    /// one that starts does so from rest.
    /// </summary>
    private void SetAnimationState(bool state) => (_iconAnimator.Transform.LocalRotation, _iconAnimator.Enabled) = (0, state);

    private string GetUnavailableByLevelText() =>
        _playerExpLevelsDataConfigs.FillRank(_unavailableMessage, _epicColoringController.GetUnlockExpLevelNumber());
}
