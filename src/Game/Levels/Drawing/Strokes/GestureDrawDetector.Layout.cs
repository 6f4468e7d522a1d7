/*
 * Builds the line and the pencil hand that the drag handlers fill, move and show.
 */
namespace Tamsolt.Project.Levels;

public sealed partial class GestureDrawDetector
{
    protected override void BuildLayout()
    {
        Transform.Blocker();
        // Takes points as the fractions that RealToLine gives; UpdateLines uses it for the first
        // stroke and clones it for others.
        _lineGraphic = Transform.AddChild("Strokes").Stretch().AddChild(new UIPolylineGraphic
        {
            Color = Theme.Berry,
            LineThickness = 20,
            RimThickness = 6,
            LineCaps = true,
            LineJoins = UIPolylineGraphic.JoinType.Smooth,
            relativeSize = true,
        });
        _handPanel = Transform.Hand(holdsPencil: true).SceneObject;
        _handPanel.SetActive(false);
    }
}
