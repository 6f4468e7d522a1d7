namespace Tamsolt.Project.Epic;

/// <summary>The mode's entry. It comes and goes with the screen that it is connected to.</summary>
public sealed partial class UIEpicColoringPlayPanel(UIBaseScreen connectedScreen, UIMiniMessagePanel messagePanel) : UIBaseScreen
{
    [Inject] private readonly GameController _gameController = null!;
    [Inject] private readonly PlayerStarsController _playerStarsController = null!;
    [Inject] private readonly EpicColoringController _epicColoringController = null!;
    [Inject] private readonly EpicColoringPaintsController _epicColoringPaintsController = null!;
    [Inject] private readonly IPlayerExpLevelsDataConfigs _playerExpLevelsDataConfigs = null!;

    private readonly UIBaseScreen _connectedScreen = connectedScreen;
    private readonly UIMiniMessagePanel _messagePanel = messagePanel;
    private readonly bool _showOnlyIfAvailable;

    private Button _playButton = null!;
    private Button _unavailableButton = null!;
    private SceneObject _notificationPanel = null!;
    private SceneObject[] _activeObjects = [];
    private SceneObject[] _inactiveObjects = [];
    private Animator _iconAnimator = null!;
    private bool _isAvailableMode;
    private bool _isEnableMode;

    /// <summary>Stays away while the mode is locked, instead of showing the lock.</summary>
    public bool ShowOnlyIfAvailable { init => _showOnlyIfAvailable = value; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _playButton.onClick += OnPlayButtonClick;
        _unavailableButton.onClick += OnPlayButtonClick;
    }

    protected override void OnBeforeShow()
    {
        CheckButtonsPanels();
        CheckNotificationPanel();
        CheckAnimationState();
        base.OnBeforeShow();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        _messagePanel.Hide();
    }

    protected override void SetButtonsState(bool value) => _playButton.Interactable = _unavailableButton.Interactable = value;

    [Inject]
    private void Initialize(PlayerStarsController stars)
    {
        stars.onStars += OnPlayerStarsChange;
        _connectedScreen.onStateChange += OnConnectedScreenStateChange;
    }

    private void OnConnectedScreenStateChange(IBaseScreen screen, EScreenState state)
    {
        if (state == EScreenState.OPENING)
            CheckScreenState();
        Follow(state, isWanted: _isEnableMode && (_isAvailableMode || !_showOnlyIfAvailable));
    }

    private void CheckScreenState() =>
        (_isEnableMode, _isAvailableMode) = (_epicColoringController.IsEnable(), _epicColoringController.IsUnlocked());

    private void CheckButtonsPanels() => SetState(_isAvailableMode);

    private void SetState(bool isActive)
    {
        _activeObjects.SetObjectsState(isActive);
        _inactiveObjects.SetObjectsState(!isActive);
    }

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

    private void SetAnimationState(bool state) => (_iconAnimator.Transform.LocalRotation, _iconAnimator.Enabled) = (0, state);

    private void OnPlayButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        if (_isAvailableMode)
            _gameController.PlayLevelsContainer(EGameType.EPIC_COLORING, false);
        else
            ShowUnavailableMessage(GetUnavailableByLevelText());
    }

    private void ShowUnavailableMessage(string messageText) => _messagePanel.DoShow(messageText);

    private string GetUnavailableByLevelText() =>
        _playerExpLevelsDataConfigs.FillRank(_unavailableMessage, _epicColoringController.GetUnlockExpLevelNumber());
}
