/*
 * Shows the current event's levels and starts play from them. Each showing reads the event from
 * the controller anew, fills the number and the marks, and reports to analytics. The play button
 * asks the game controller to play the event's container and hides the map once that succeeds. A
 * change of the home screen's state hides the map too, if the home screen is visible then.
 */
namespace Tamsolt.Project.Progression;

/// <summary>All the event's levels at a glance. It lies over the next level, which waits for the play button.</summary>
public sealed partial class UIDailyEventMapScreen : UIBaseScreen
{
    [Inject] private readonly GameController _gameController = null!;
    [Inject] private readonly DailyEventController _dailyEventController = null!;
    [Inject] private readonly DailyEventsConfigs _dailyEventsConfigs = null!;
    [Inject] private readonly IGameHomeScreen _gameHomeScreen = null!;

    private Button _playButton = null!;
    private Label _eventIndexText = null!;
    private UIDailyEventMapItem[] _mapItems = [];

    [Inject]
    public void Initialize(IGameHomeScreen homeScreen) => homeScreen.onStateChange += OnHomeScreenStateChange;

    protected override void OnFirstFrame() => _playButton.onClick += OnPlayButtonClick;

    /// <summary>
    /// Undoes the subscription made in Initialize, as the home screen would otherwise go on calling
    /// a screen that is torn down.
    /// </summary>
    protected override void OnTeardown() => _gameHomeScreen.onStateChange -= OnHomeScreenStateChange;

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        // With no current event the marks and the number stay as they were, and nothing is
        // reported.
        if (_dailyEventController.CurrentDailyEventItem is not { } item)
            return;

        SetDailyEventItem(item);
        DailyEventAnalyticsController.Instance.game_daily_event_show(item.Index);
    }

    protected override void SetButtonsState(bool value) => _playButton.Interactable = value;

    private void OnHomeScreenStateChange(IBaseScreen screen, EScreenState state)
    {
        if (screen.IsVisible)
            DoHide();
    }

    private void OnPlayButtonClick()
    {
        // The event is tested first, so that nothing is started without one. If the container
        // cannot be played, the map stays open and no play is reported.
        if (_dailyEventController.CurrentDailyEventItem is not { } item
            || !_gameController.PlayLevelsContainer(EGameType.DAILY_EVENT, active: true))
            return;

        DailyEventAnalyticsController.Instance.game_daily_event_play(item.Index, item.LevelsCompleted);
        VibrationController.Instance.Play(EVibrationType.LightImpact);
        DoHide();
    }

    private void SetDailyEventItem(DailyEventItem item)
    {
        SetMapItems(item);
        SetEventIndex(item);
    }

    private void SetEventIndex(DailyEventItem item) => _eventIndexText.SetNumber(item.Index + 1);

    private void SetMapItems(DailyEventItem item)
    {
        foreach (var (index, mark) in _mapItems.Index())
        {
            // The number of marks is fixed, so those beyond the event's last level are switched
            // off.
            mark.SceneObject.SetActive(index < item.LevelsCount);
            mark.SetItem(item, index, _dailyEventsConfigs.GetEventIcon(item.Index, active: index < item.LevelsCompleted));
        }
    }
}
