/*
 * Supplies the reward screen's title and picture, and creates the number label that SetEventIndex
 * fills.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIDailyEventCompleteScreen
{
    protected override string Title => "You did it!";

    protected override void BuildOccasion(Transform card)
    {
        card.Spotlight(460).Picture("rewards/chest", 460).Transform.Rocks(3);
        _eventIndexText = card.Numbered(Theme.Heading, "Event");
        _eventIndexText.Transform.Parent!.InlineLabel(Theme.Heading, "complete!");
    }
}
