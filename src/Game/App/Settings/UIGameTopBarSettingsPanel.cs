/*
 * Ties the gear to two outside signals, the home screen's state and the level events. An opening
 * home screen runs CheckVisible, which shows the panel only if the tray has active buttons, and a
 * closing one hides it by force. Setting a level config or completing a level item closes the
 * tray. The two gear buttons mirror the tray's own state through OnButtonsPanelStateChange, so a
 * tray closed from elsewhere still switches them.
 */
namespace Tamsolt.Project.App;

/// <summary>The home screen's gear and its tray. It stays hidden while the tray would be empty.</summary>
public sealed partial class UIGameTopBarSettingsPanel : UIBaseScreen
{
    private UIGameTopBarSettingsButtonsPanel _buttonsPanel = null!;
    private Button _showPanelButton = null!;
    private Button _hidePanelButton = null!;
    private LevelsController? _levelsController;
    private IGameHomeScreen? _gameHomeScreen;

    [Inject]
    public void Initialize(LevelsController levelsController)
    {
        _levelsController = levelsController;
        levelsController.onLevelConfigSet += OnLevelConfigSet;
        levelsController.onLevelItemSet += OnLevelItemSet;
    }

    [Inject]
    public void Initialize(IGameHomeScreen gameHomeScreen)
    {
        _gameHomeScreen = gameHomeScreen;
        gameHomeScreen.onStateChange += OnHomeScreenStateChange;
        // The event reports only later changes, so the current state is replayed here; a home
        // screen that is already open would otherwise not bring the panel up.
        OnHomeScreenStateChange(gameHomeScreen, gameHomeScreen.ScreenState);
    }

    public void CheckVisible()
    {
        if (_buttonsPanel.HasActiveButtons())
            Show();
        else
            Hide();
    }

    protected override void OnFirstFrame()
    {
        _showPanelButton.onClick += OnShowButtonsPanelButtonClick;
        _hidePanelButton.onClick += OnShowButtonsPanelButtonClick;
        _buttonsPanel.onStateChange += OnButtonsPanelStateChange;
        // Puts the two buttons in line with the tray before its first change is reported.
        OnButtonsPanelStateChange(_buttonsPanel, _buttonsPanel.ScreenState);
    }

    protected override void OnTeardown()
    {
        _levelsController?.onLevelConfigSet -= OnLevelConfigSet;
        _levelsController?.onLevelItemSet -= OnLevelItemSet;
        _gameHomeScreen?.onStateChange -= OnHomeScreenStateChange;
    }

    protected override void OnBeforeShow()
    {
        // Each show starts with the tray closed, even if it was open before.
        _buttonsPanel.Hide();
        base.OnBeforeShow();
    }

    private void OnHomeScreenStateChange(IBaseScreen screen, EScreenState state)
    {
        // Any other state leaves the panel as it is.
        if (state == EScreenState.CLOSE)
            Hide(force: true);
        else if (state == EScreenState.OPEN)
            CheckVisible();
    }

    /// <summary>
    /// Both buttons share this handler, because the direction is taken from the tray and not from
    /// the button tapped.
    /// </summary>
    private void OnShowButtonsPanelButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        if (_buttonsPanel.IsVisible)
            _buttonsPanel.DoHide();
        else
            _buttonsPanel.DoShow();
    }

    private void OnButtonsPanelStateChange(IBaseScreen panel, EScreenState state)
    {
        _showPanelButton.SceneObject.SetActive(!panel.IsVisible);
        _hidePanelButton.SceneObject.SetActive(panel.IsVisible);
    }

    private void OnLevelConfigSet(int levelIndex, ILevelConfig? levelConfig) => _buttonsPanel.DoHide();

    private void OnLevelItemSet(int levelIndex, ILevelItem? levelItem) => levelItem?.onComplete += OnLevelItemComplete;

    private void OnLevelItemComplete(ILevelItem levelItem) => _buttonsPanel.DoHide();
}
