/*
 * Lays out the chapter step's plate and fills the label and slider fields that the panel's other
 * methods write to. The row with the current and total levels is a child of the bar's transform,
 * so it moves and scales with the bar.
 */
namespace Tamsolt.Project.Progression;

public sealed partial class UIChaptersProgressLevelFinishPanel
{
    protected override void BuildLayout()
    {
        var plate = Transform.Plate();
        plate.Icon("flag", 72).At(Anchor.Left, 84, 3);
        _chapterIndexText = plate.Numbered(Theme.Strong, "Chapter");
        _chapterIndexText.Transform.Parent!.At(Anchor.Left, 270, 4);

        _progressSlider = plate.ProgressBar(Theme.Mint, 400, 64).At(Anchor.Right, -250, 4);
        _progressRectTransform = _progressSlider.Transform;
        var style = Theme.Caption with { Size = 36 };
        var count = _progressRectTransform.Row(8, 56);
        _currentLevelIndexText = count.InlineLabel(style);
        count.InlineLabel(style, "/");
        _levelsCountText = count.InlineLabel(style);
    }
}
