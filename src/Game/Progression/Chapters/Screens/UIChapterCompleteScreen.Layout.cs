/*
 * Builds the completion card's own content, and fills the two fields that DoShow writes to, so it
 * must run before the first show.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIChapterCompleteScreen
{
    protected override string Title => "Hooray!";

    protected override void BuildOccasion(Transform card)
    {
        card.Spotlight(280).Picture("rewards/chest", 320).Transform.Rocks(3);
        _chapterInfoItem = card.AddChild(new UIChapterCompleteInfoItem());
        _chapterIndexText = card.Numbered(Theme.Strong, "You finished chapter");
    }
}
