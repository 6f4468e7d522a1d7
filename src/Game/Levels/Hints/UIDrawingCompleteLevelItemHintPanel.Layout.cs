/*
 * Builds the hint button with two badges, one for the hint count and one for the ad offer. Both
 * sit on the same corner, so CheckPanels keeps just one of them active.
 */
namespace Tamsolt.Project.Levels;

public sealed partial class UIDrawingCompleteLevelItemHintPanel
{
    protected override void BuildLayout()
    {
        _hintButton = Transform.IconButton("hint", Theme.Violet, name: "Hint")
            .At(Anchor.BottomRight, -Theme.Margin - Theme.IconButtonSize / 2, Theme.BottomBarY);

        var count = AddBadge(Theme.Paper);
        _countText = count.Label(Theme.Strong with { Size = 38 }, width: 56, height: 52);
        var ads = AddBadge(Theme.Offer);
        ads.Icon("video", 46);
        (_countPanel, _adsPanel) = (count.SceneObject, ads.SceneObject);

        Fades();
        Pops(_hintButton.Transform);

        Transform AddBadge(Color color) => _hintButton.Face!.Chip(76, 66, color).At(Anchor.TopLeft, 4, -4).Transform;
    }
}
