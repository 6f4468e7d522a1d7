/*
 * Builds the plate of the gift step, with its caption, the row of dots and the gift icon.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIHintFreeGiftProgressPanel
{
    protected override void BuildLayout()
    {
        var plate = Transform.Plate();
        plate.Label(Theme.Strong, "Next gift", 230, 60).At(Anchor.Left, 270, 4);
        _dots = plate.AddChild(new UIHintFreeGiftDots()).Stretch(410, 0, 40, 8);
        var gift = plate.Icon("gift", 72).At(Anchor.Left, 84, 3).Transform;
        // The opened gift lies on its own panel over the icon, so switching this one object shows
        // or removes it.
        var opened = gift.Panel(Shapes.Flat(8, Theme.Paper), "Opened");
        opened.Transform.Picture("rewards/gift_open", 88);
        _completedObject = opened.SceneObject;
    }
}
