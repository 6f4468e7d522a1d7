/*
 * Builds the wash tool, held at its grip, with a child marking the sponge, and leaves it hidden.
 */
namespace Tamsolt.Project.Levels;

public sealed partial class UIScratchLevelItemControl
{
    private const float ToolSize = 320;

    // Points of the tool's drawing, as fractions from its bottom left.
    private static readonly Vector2 s_grip = new(0.79f, 0.21f);
    private static readonly Vector2 s_sponge = new(0.35f, 0.69f);

    protected override void BuildLayout()
    {
        _levelType = ELevelType.SCRATCH;
        Transform.Blocker();
        _handRectTransform = Transform.Picture("wash_tool", ToolSize).Transform;
        // Moving the tool puts its grip under the finger, so the tip lies 0.79 - 0.35 = 0.44 of
        // the width to the left and 0.69 - 0.21 = 0.48 of the height above it.
        _handRectTransform.Pivot = s_grip;
        _handTargetTransform = _handRectTransform.AddChild("Tip").At(s_sponge);
        _handPanel = _handRectTransform.SceneObject;
        HideHandItem();
    }
}
