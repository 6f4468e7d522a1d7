namespace Tamsolt.Project.Progression;

/// <summary>A home screen whose play button starts the simple mode.</summary>
public abstract class UIGameHomeScreen : UIBaseScreen, IGameHomeScreen
{
    [Inject] protected readonly GameController _gameController = null!;

    protected Button _playButton = null!;

    protected override void OnFirstFrame() => _playButton.onClick += OnPlayButtonClick;

    /// <summary>A tap while the screen comes or goes would start a second thing, or open a popup over the level.</summary>
    protected override void SetButtonsState(bool value) => _playButton.Interactable = value;

    protected virtual void OnPlayButtonClick()
    {
        if (_gameController.PlayLevelsContainer(EGameType.SIMPLE, true, null))
            VibrationController.Instance.Play(EVibrationType.LightImpact);
    }
}
