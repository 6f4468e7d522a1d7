/*
 * Mirrors the state of the home screen, which reaches it through the injected Initialize.
 * OnHomeScreenStateChange turns that state into a forced show or hide. A click asks GameController
 * for EGameType.NONE, and OnTeardown ends the subscription.
 */
namespace Tamsolt.Project.Progression;

/// <summary>Leaves the level. It shows whenever the home screen is closed.</summary>
public sealed partial class UIGameHomeButton : UIBaseScreen
{
    [Inject] private readonly GameController _gameController = null!;

    private Button _homeScreenButton = null!;
    private IGameHomeScreen? _gameHomeScreen;

    [Inject]
    public void Initialize(IGameHomeScreen gameHomeScreen)
    {
        _gameHomeScreen = gameHomeScreen;
        gameHomeScreen.onStateChange += OnHomeScreenStateChange;
        // The event tells only of later changes, so the present state is applied by hand.
        OnHomeScreenStateChange(gameHomeScreen, gameHomeScreen.ScreenState);
    }

    protected override void OnFirstFrame() => _homeScreenButton.onClick += OnHomeScreenButtonClick;

    protected override void OnTeardown() => _gameHomeScreen?.onStateChange -= OnHomeScreenStateChange;

    protected override void SetButtonsState(bool value) => _homeScreenButton.Interactable = value;

    /// <summary>
    /// A state other than CLOSE or OPEN leaves the button as it is.
    /// </summary>
    private void OnHomeScreenStateChange(IBaseScreen screen, EScreenState state)
    {
        if (state == EScreenState.CLOSE)
            Show(force: true);
        else if (state == EScreenState.OPEN)
            Hide(force: true);
    }

    private void OnHomeScreenButtonClick()
    {
        // Vibrates before the call and whatever its result, unlike the play button of
        // UIGameHomeScreen.
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        LockButtonsWhile(() => _gameController.PlayLevelsContainer(EGameType.NONE, false, null));
    }
}
