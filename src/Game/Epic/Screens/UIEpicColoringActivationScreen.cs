namespace Tamsolt.Project.Epic;

/// <summary>The one invite to the epic mode.</summary>
public sealed partial class UIEpicColoringActivationScreen : UIBaseScreen
{
    [Inject] private readonly GameController _gameController = null!;

    private readonly float _skipButtonShowDelay = 1;

    private Button _playButton = null!;
    private Button _closeButton = null!;
    private Button _skipButton = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _playButton.onClick += OnPlayButtonClick;
        _closeButton.onClick += OnCloseButtonClick;
        _skipButton.onClick += OnCloseButtonClick;
    }

    protected override void OnBeforeShow()
    {
        ShowSamples();
        base.OnBeforeShow();
        PlaySkipButtonAnimation();
    }

    protected override void OnAfterHide()
    {
        base.OnAfterHide();
        StopSkipButtonAnimation();
    }

    protected override void SetScreenState(EScreenState state)
    {
        SetButtonsState(state == EScreenState.OPEN);
        base.SetScreenState(state);
    }

    private void SetButtonsState(bool value) =>
        _playButton.Interactable = _closeButton.Interactable = _skipButton.Interactable = value;

    private void PlaySkipButtonAnimation() => _skipButton.Pulse.PlayAfter(_skipButtonShowDelay);

    private void StopSkipButtonAnimation() => _skipButton.Pulse.SetPlaying(false);

    private void OnPlayButtonClick()
    {
        if (_gameController.PlayLevelsContainer(EGameType.EPIC_COLORING, false))
            OnCloseButtonClick();
    }

    private void OnCloseButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        DoHide();
    }
}
