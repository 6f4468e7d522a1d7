namespace Tamsolt.Project.Game;

/// <summary>An invite to a mode that has just opened up. Accepting it leads to the mode's own screens.</summary>
public abstract class UIBaseActivationScreen(EGameType gameType) : UIBaseScreen
{
    protected Button _playButton = null!;
    protected Button _closeButton = null!;

    [Inject] private readonly GameController _gameController = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _playButton.onClick += OnPlayButtonClick;
        _closeButton.onClick += OnCloseButtonClick;
    }

    protected override void SetButtonsState(bool value) => _playButton.Interactable = _closeButton.Interactable = value;

    protected void OnCloseButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        DoHide();
    }

    private void OnPlayButtonClick()
    {
        if (_gameController.PlayLevelsContainer(gameType, active: false))
            OnCloseButtonClick();
    }
}
