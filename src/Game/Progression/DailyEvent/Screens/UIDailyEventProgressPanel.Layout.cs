/*
 * Builds a row of five marks followed by the chest, filling the two fields that the panel's event
 * logic updates.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIDailyEventProgressPanel
{
    private const int Marks = 5;

    protected override void BuildLayout()
    {
        var row = Transform.Plate().Row(spacing: 44);
        _levelItems = [.. Enumerable.Range(0, Marks).Select(_ => row.AddChild(new UIDailyEventProgressLevelItem()))];
        _giftPanel = row.Picture("rewards/chest", 88).SceneObject;
    }
}
