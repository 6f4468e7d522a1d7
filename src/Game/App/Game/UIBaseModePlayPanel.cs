namespace Tamsolt.Project.Game;

/// <summary>The entry of a mode that a rank unlocks. It comes and goes with the screen that it is connected to.</summary>
public abstract class UIBaseModePlayPanel(UIBaseScreen connectedScreen, UIMiniMessagePanel messagePanel) : UIBaseScreen
{
    [Inject] protected readonly GameController _gameController = null!;
    [Inject] protected readonly IPlayerExpLevelsDataConfigs _playerExpLevelsDataConfigs = null!;

    protected readonly UIMiniMessagePanel _messagePanel = messagePanel;
    protected readonly bool _showOnlyIfAvailable;

    protected Button _playButton = null!;
    protected SceneObject[] _activeObjects = [];
    protected SceneObject[] _inactiveObjects = [];
    protected Animator _iconAnimator = null!;

    private readonly UIBaseScreen _connectedScreen = connectedScreen;

    /// <summary>Stays away unless the mode can be played right now, instead of showing a lock.</summary>
    public bool ShowOnlyIfAvailable { init => _showOnlyIfAvailable = value; }

    /// <summary>Whether the entry should show, as <see cref="CheckScreenState"/> last found.</summary>
    protected abstract bool IsWanted { get; }

    /// <summary>Runs each time the connected screen begins to open.</summary>
    protected abstract void CheckScreenState();

    protected abstract void OnPlayButtonClick();

    protected override void OnCreate()
    {
        base.OnCreate();
        _playButton.onClick += OnPlayButtonClick;
    }

    protected override void OnBeforeShow()
    {
        _messagePanel.Hide();
        base.OnBeforeShow();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        _messagePanel.Hide();
    }

    protected override void SetButtonsState(bool value) => _playButton.Interactable = value;

    protected void SetState(bool isActive)
    {
        _activeObjects.SetObjectsState(isActive);
        _inactiveObjects.SetObjectsState(!isActive);
    }

    protected void ShowUnavailableMessage(string messageText) => _messagePanel.DoShow(messageText);

    [Inject]
    private void Initialize() => _connectedScreen.onStateChange += OnConnectedScreenStateChange;

    private void OnConnectedScreenStateChange(IBaseScreen screen, EScreenState state)
    {
        if (state == EScreenState.OPENING)
            CheckScreenState();
        Follow(state, IsWanted);
    }
}
