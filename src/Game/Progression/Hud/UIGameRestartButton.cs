/*
 * Ties the button to the level's onActive event, which shows it on true and hides it on false.
 * OnServedLevelSet hides it first, so it stays away until the new level turns active. A click
 * passes through GameController.RestartLevel, whose result decides whether the button can be
 * tapped again.
 */
namespace Tamsolt.Project.Progression;

/// <summary>Starts the level over. It shows while a level that it serves is being played.</summary>
public sealed partial class UIGameRestartButton : UIBaseLevelScreen
{
    [Inject] private readonly GameController _gameController = null!;

    private Button _restartButton = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _restartButton.onClick += OnRestartButtonClick;
    }

    protected override void OnServedLevelSet(ILevelItem levelItem)
    {
        HideRestartButton();
        levelItem.onActive += OnLevelItemActive;
    }

    private void OnLevelItemActive(ILevelItem levelItem, bool value) => SetRestartButtonVisible(value);

    private void SetRestartButtonVisible(bool value)
    {
        if (value)
            ShowRestartButton();
        else
            HideRestartButton();
    }

    private void ShowRestartButton()
    {
        // An accepted restart leaves the button disabled, so each show has to enable it again.
        _restartButton.Interactable = true;
        Show(force: true);
    }

    private void HideRestartButton() => Hide(force: true);

    private void OnRestartButtonClick()
    {
        // Disabled before the call, so a second tap cannot ask for another restart; a refusal
        // enables it again.
        _restartButton.Interactable = false;
        if (_gameController.RestartLevel(false, true, null))
            VibrationController.Instance.Play(EVibrationType.LightImpact);
        else
            _restartButton.Interactable = true;
    }
}
