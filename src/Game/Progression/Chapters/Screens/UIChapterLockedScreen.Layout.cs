/*
 * Builds the popup for a locked chapter: its card, the levels left and two buttons.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIChapterLockedScreen
{
    protected override void BuildLayout()
    {
        var card = Transform.Popup("Not yet!");
        _chapterInfoItem = card.AddChild(new UILockedChapterInfoItem());
        // Holds a marker where the number belongs; the label made below starts without text.
        _unlockLevelsLeftString = "Only {[LEVELS_LEFT]} more to go!";
        _unlockLevelsLeftText = card.Label(Theme.Heading);
        card.Label(Theme.Body, "Finish levels in the chapters before this one to open it.");
        _backButton = card.Button("OK", Theme.Primary);
        _closeButton = card.CloseButton();
        Fades();
        Pops(card);
    }
}
