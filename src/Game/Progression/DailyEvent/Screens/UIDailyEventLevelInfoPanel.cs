namespace Tamsolt.Project.Progression;

/// <summary>The level's number in the top bar, out of all the event's levels, with the event's number above.</summary>
public sealed class UIDailyEventLevelInfoPanel : UIGameLevelInfoPanel
{
    [Inject] private readonly GameController _gameController = null!;
    [Inject] private readonly DailyEventController _dailyEventController = null!;

    private Label _levelsCountText = null!;
    private Label _eventIndexText = null!;

    protected override void BuildLayout()
    {
        var words = Transform.Column(spacing: -8, width: 400).At(Anchor.Top, 0, Theme.TopBarY + 8);
        _eventIndexText = words.Numbered(Theme.Strong with { Size = 34, Color = Theme.Berry }, "Event");
        var row = words.Row(spacing: 12, height: 72);
        _levelInfoText = row.InlineLabel(Theme.Heading);
        row.InlineLabel(Theme.Heading, "/");
        _levelsCountText = row.InlineLabel(Theme.Heading);
        Fades();
    }

    protected override void SetLevelIndex(int levelIndex)
    {
        base.SetLevelIndex(levelIndex);
        _levelsCountText.SetNumber(_gameController.CurrentLevelsContainer?.GetLevelsCount ?? 0);
        CheckDailyEvent();
    }

    private void CheckDailyEvent()
    {
        if (_dailyEventController.CurrentDailyEventItem is { } item)
            SetEventIndex(item);
    }

    private void SetEventIndex(DailyEventItem item) => _eventIndexText.SetNumber(item.Index + 1);
}
