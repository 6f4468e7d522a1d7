namespace Tamsolt.Project.Progression;

public sealed partial class UIHintFreeGiftProgressPanel
{
    protected override void BuildLayout()
    {
        var plate = Transform.Plate();
        plate.Label(Theme.Strong, "Gift", 130, 60).At(Anchor.Left, 100, 4);
        _dots = plate.AddChild(new UIHintFreeGiftDots()).Stretch(170, 0, 150, 8);
        var gift = plate.Picture("rewards/gift_closed", 156).At(Anchor.Right, -76, 10).Transform;
        _completedObject = gift.Icon("done", 64).At(Anchor.BottomRight, -30, 30).SceneObject;
    }
}
