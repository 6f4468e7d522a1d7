/*
 * Builds the plate of the rank panel, with icon, number and name on the left and the bar on the
 * right, and fills the fields that later updates write to.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIPlayerExpLevelProgressPanel
{
    protected override void BuildLayout()
    {
        Fades();
        var plate = Transform.Plate();
        _expLevelCurrentIconImage = plate.Picture(sprite: null, 100, name: "Rank icon").At(Anchor.Left, 84, 2);
        _expLevelCurrentText = plate.Numbered(Theme.Strong with { Size = 28, Color = Theme.Berry }, "Rank");
        // The number's parent is what gets placed, so whatever shares that parent moves with it.
        _expLevelCurrentText.Transform.Parent!.At(Anchor.Left, 270, 25);
        _expLevelCurrentNameText = plate.Label(Theme.Strong, "", 230, 56).At(Anchor.Left, 270, -13);

        _progressSlider = plate.ProgressBar(Theme.Sun, 400, 64).At(Anchor.Right, -250, 4);
        _progressRectTransform = _progressSlider.Transform;
        // A child of the bar, so it scales with it.
        _expCurrentText = _progressRectTransform.Label(Theme.Caption with { Size = 36 }, "", 200, 56);
    }
}
