namespace Tamsolt.Project.Levels;

public sealed partial class GestureDrawDetector
{
    protected override void BuildLayout()
    {
        Transform.Blocker();
        _lineGraphic = Transform.AddChild("Strokes").Stretch().AddChild(new UIPolylineGraphic
        {
            Color = Theme.Berry,
            LineThickness = 20,
            RimThickness = 6,
            LineCaps = true,
            LineJoins = UIPolylineGraphic.JoinType.Smooth,
            relativeSize = true,
        });
        _handPanel = Transform.Picture("hand_pencil", 230).SceneObject;
        _handPanel.Transform.Pivot = new Vector2(24) / 256;
        _handPanel.SetActive(false);
    }
}
