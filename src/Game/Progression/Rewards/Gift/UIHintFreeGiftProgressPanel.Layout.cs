namespace Tamsolt.Project.Progression;

public sealed partial class UIHintFreeGiftProgressPanel
{
    protected override void BuildLayout()
    {
        var plate = Transform.Plate();
        plate.Label(Theme.Strong, "Gift", 130, 60).At(Anchor.Left, 100, 4);
        _dots = plate.AddChild(new UIHintFreeGiftDots()).Stretch(170, 0, 150, 8);
        var gift = plate.Icon("gift", 88).At(Anchor.Right, -90, 4).Transform;
        _completedObject = gift.Icon("done", 52).At(Anchor.BottomRight, 0, 16).SceneObject;
    }
}
