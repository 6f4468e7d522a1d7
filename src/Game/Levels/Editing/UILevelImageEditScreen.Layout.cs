/*
 * Lays out the edit panel and, in a group above it, the bin, the accept button and the back
 * button.
 */
namespace Tamsolt.Project.Levels;

public sealed partial class UILevelImageEditScreen
{
    protected override void BuildLayout()
    {
        _editablePanel = Transform.AddChild(new UILevelStageImageEditPanel());

        // The image must not fade in and out with the buttons: it belongs to the picture.
        var buttons = Transform.AddChild("Buttons").At(Anchor.Center, 0, -630);

        // The bin is no button. OnSelectedItemEndMove checks whether an image was let go over its
        // rectangle.
        _removePanel = buttons.Panel(Shapes.Outlined(Theme.Coral, 64), "Remove").Sized(560, 200).Transform;
        _removeButtonCanvasGroup = _removePanel.SceneObject.Add<CanvasGroup>();
        var bin = _removePanel.Row(spacing: 16);
        bin.Icon("trash", 120);
        bin.InlineLabel(Theme.Title with { Size = 56 }, "Draw again");

        // Takes the same place as the bin, with a CanvasGroup of its own, so CrossFadeButtons can
        // show one instead of the other.
        _acceptButtonPanel = buttons.AddChild("Accept");
        _acceptButtonCanvasGroup = _acceptButtonPanel.SceneObject.Add<CanvasGroup>();
        _acceptButton = _acceptButtonPanel.Button("Keep it", Theme.Primary, "check", width: 460);
        _backButton = buttons.IconButton("back", Theme.Secondary, name: "Let go").At(Anchor.Center, 380, 0);

        Fades(buttons);
        Pops(buttons);
    }
}
