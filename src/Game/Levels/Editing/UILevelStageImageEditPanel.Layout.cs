/*
 * Builds the edit panel's objects: the frame with its blocker, item slot and border, the four
 * corner handles, and, outside the frame, the tutorial hand and two simulated fingers. OnCreate
 * subscribes to the handles, so they must exist by then.
 */
namespace Tamsolt.Project.Levels;

public sealed partial class UILevelStageImageEditPanel
{
    /// <summary>How far the frame stands off from the image.</summary>
    private const float FrameGap = 24;

    protected override void BuildLayout()
    {
        Transform.At(Anchor.Center);
        _containerTransform = Transform.AddChild("Frame").Stretch();
        _containerTransform.Blocker().Stretch(-2 * FrameGap);
        _itemRoot = _containerTransform.AddChild("Item").Stretch();

        var frame = _containerTransform.AddChild("Border").Stretch(-FrameGap);
        frame.Panel(Shapes.Ring(Theme.Ink, radius: 30, width: 14), "Rim").Stretch(-7);
        frame.Panel(Shapes.Ring(Color.White, radius: 26, width: 6), "Line").Stretch(-3);
        Vector2[] corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];
        // Children of the border, so they follow the frame as it moves, turns and grows; SetScale
        // undoes the growth for them.
        _editPoints = [.. corners.Select(corner => frame.AddChild(new LevelStageImageEditPoint()).At(corner))];

        // The path is 500 units long, so at 260 a second one pass takes about 1.9 seconds.
        _tutorObject = Transform.AddChild(new UIStrokeHand { Speed = 260, Path = TutorPath() }).SceneObject;
        _simulatedFingers =
            [Transform.AddChild("Left finger").At(Anchor.Left), Transform.AddChild("Right finger").At(Anchor.Right)];
    }

    /// <summary>The hand takes the image by its middle and tries it here and there.</summary>
    private static Vector2[] TutorPath() => [new(0, 0), new(90, 0), new(-90, 0), new(0, 0), new(0, -70), new(0, 0)];
}
