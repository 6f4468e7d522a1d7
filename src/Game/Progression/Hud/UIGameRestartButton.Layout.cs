/*
 * Puts the button in the bottom left corner, half its size in from the margin.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIGameRestartButton
{
    protected override void BuildLayout() =>
        _restartButton = Transform.IconButton("restart", Theme.Secondary, name: "Restart")
            .At(Anchor.BottomLeft, Theme.Margin + Theme.IconButtonSize / 2, Theme.BottomBarY);
}
