/*
 * Supplies the gift screen's title and card, with a rocking picture of the open gift and the panel
 * of dots.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIFreeGiftCompleteScreen
{
    protected override string Title => "A gift for you!";

    protected override void BuildOccasion(Transform card)
    {
        card.Spotlight(460).Picture("rewards/gift_open", 450).Transform.Rocks(3);
        _progressPanel = card.AddChild(new UIHintFreeGiftCompleteProgressPanel());
    }
}
