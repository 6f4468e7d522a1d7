/*
 * Invites the player to one event: the public DoShow writes the event's number into the label and
 * then hands over to the base, and OnBeforeShow sets the close button pulsing.
 */
namespace Tamsolt.Project.Progression;

/// <summary>The one invite to the daily event.</summary>
public sealed partial class UIDailyEventActivationScreen() : UIBaseActivationScreen(EGameType.DAILY_EVENT)
{
    private Label _eventIndexText = null!;

    public void DoShow(DailyEventItem item, bool force = false, Action? onShowCallback = null)
    {
        SetEventIndex(item);
        DoShow(force, onShowCallback);
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        PlayCloseButtonAnimation();
    }

    private void SetEventIndex(DailyEventItem item) => _eventIndexText.SetNumber(item.Index + 1);

    private void PlayCloseButtonAnimation() => _closeButton.Pulse.SetPlaying(true);
}
