/*
 * Places the button by its centre, hence half its size on top of the margin.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIGameHomeButton
{
    protected override void BuildLayout() =>
        _homeScreenButton = Transform.IconButton("home", Theme.Violet, name: "Home")
            .At(Anchor.TopLeft, Theme.Margin + Theme.IconButtonSize / 2, Theme.TopBarY);
}
