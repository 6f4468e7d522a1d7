namespace Tamsolt.Project.Progression;

/// <summary>The one invite to the daily event.</summary>
public sealed partial class UIDailyEventActivationScreen : UIBaseScreen
{
    [Inject] private readonly GameController _gameController = null!;

    private Button _playButton = null!;
    private Button _closeButton = null!;
    private Label _eventIndexText = null!;

    public void DoShow(DailyEventItem item, bool force = false, Action? onShowCallback = null)
    {
        SetEventIndex(item);
        DoShow(force, onShowCallback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _playButton.onClick += OnPlayButtonClick;
        _closeButton.onClick += OnCloseButtonClick;
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        PlayCloseButtonAnimation();
    }

    protected override void SetScreenState(EScreenState state)
    {
        _playButton.Interactable = _closeButton.Interactable = state == EScreenState.OPEN;
        base.SetScreenState(state);
    }

    private void SetEventIndex(DailyEventItem item) => _eventIndexText.SetNumber(item.Index + 1);

    private void OnPlayButtonClick()
    {
        if (_gameController.PlayLevelsContainer(EGameType.DAILY_EVENT, active: false))
            OnCloseButtonClick();
    }

    private void OnCloseButtonClick()
    {
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        DoHide();
    }

    private void PlayCloseButtonAnimation() => _closeButton.Pulse.SetPlaying(true);
}
