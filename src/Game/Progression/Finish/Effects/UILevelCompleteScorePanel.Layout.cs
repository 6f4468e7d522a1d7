/*
 * Builds one counter: an icon at the left and, beside it, a left-aligned number that reads "0"
 * until a value is set.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UILevelCompleteScorePanel
{
    public string Icon { get; init; } = "heart";

    protected override void BuildLayout()
    {
        Transform.Sized(270, 100);
        _iconTransform = Transform.Icon(Icon, 88).At(Anchor.Left, 50).Transform;
        _valueText = Transform.Label(Theme.Heading, "0", 160, 80).At(Anchor.Right, -80);
        _valueText.Alignment = TextAlignment.Left;
    }
}
