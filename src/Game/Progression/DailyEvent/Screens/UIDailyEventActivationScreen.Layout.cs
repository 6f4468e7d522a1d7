/*
 * Builds the invite's card and fills the fields that the rest of the class works with: the
 * number's label, the play button and the close button.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIDailyEventActivationScreen
{
    protected override void BuildLayout()
    {
        var card = Transform.StarrySky().Card("Daily event");
        var stage = card.Spotlight(420);
        stage.Picture("events/rainbow", 230).At(Anchor.Center, -265, -40).Transform.LocalRotation = 10;
        stage.Picture("events/balloon", 230).At(Anchor.Center, 275, 20).Transform.LocalRotation = -12;
        stage.Picture("mascot_cheer", 400).Transform.Rocks(3);
        _eventIndexText = card.Numbered(Theme.Heading, "Event");
        // Added to the number's own parent, so that the words continue its line, as in "Event 3 is
        // on!".
        _eventIndexText.Transform.Parent!.InlineLabel(Theme.Heading, "is on!");
        card.Label(
            Theme.Body, $"Win {DailyEventsConfigs.LevelsPerEvent} pictures before the time is up, and open a treasure chest!");
        _playButton = card.Button("Let's go!", Theme.Primary);
        _closeButton = card.CloseButton();
        Fades();
        Pops(card);
    }
}
