/*
 * Lays out the top bar's row while an event is played, and renews it on each call of
 * SetLevelIndex. The level's number is left to the base class; the count comes from the game's
 * current levels container and the event's number from the daily event controller.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The level's number in the top bar, out of all the event's levels, with the event's number before it.</summary>
public sealed class UIDailyEventLevelInfoPanel : UIGameLevelInfoPanel
{
    [Inject] private readonly GameController _gameController = null!;
    [Inject] private readonly DailyEventController _dailyEventController = null!;

    private Label _levelsCountText = null!;
    private Label _eventIndexText = null!;

    protected override void BuildLayout()
    {
        var row = Transform.Tag(92, spacing: 8).At(Anchor.Top, 0, Theme.TopBarY);
        _eventIndexText = row.Numbered(Theme.Strong with { Size = 40, Color = Theme.Berry }, "Event");
        row.AddChild("Gap").Sized(4, 0);
        _levelInfoText = row.InlineLabel(Theme.TopBar);
        row.InlineLabel(Theme.TopBar, "/");
        _levelsCountText = row.InlineLabel(Theme.TopBar);
        Fades();
    }

    protected override void SetLevelIndex(int levelIndex)
    {
        base.SetLevelIndex(levelIndex);
        // With no current container the count reads 0.
        _levelsCountText.SetNumber(_gameController.CurrentLevelsContainer?.GetLevelsCount ?? 0);
        CheckDailyEvent();
    }

    private void CheckDailyEvent()
    {
        // With no current event the label keeps the number it had.
        if (_dailyEventController.CurrentDailyEventItem is { } item)
            SetEventIndex(item);
    }

    private void SetEventIndex(DailyEventItem item) => _eventIndexText.SetNumber(item.Index + 1);
}
