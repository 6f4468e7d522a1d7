/*
 * Builds the popup card and fills the fields that the message logic uses, then fades the screen
 * and pops the card.
 */
namespace Tamsolt.Project.App;

public partial class UIMessageScreen
{
    protected override void BuildLayout()
    {
        var card = Transform.Popup();
        card.Picture("mascot", 280);
        _messageText = card.Label(Theme.Body);
        _backButton = card.Button("OK", Theme.Primary);
        _closeButton = card.CloseButton();

        Fades();
        Pops(card);
    }
}
