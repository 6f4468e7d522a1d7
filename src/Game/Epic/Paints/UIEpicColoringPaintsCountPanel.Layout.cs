/*
 * Builds the bar with the number and the paint icon on it, and keeps the fill, label and icon
 * transform that the animations drive.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringPaintsCountPanel
{
    protected override void BuildLayout()
    {
        var bar = Transform.Sized(400, 92).ProgressBar(Theme.Pink, 400, 92);
        _progressImage = bar.Fill!;
        _paintsText = Transform.Label(Theme.Title with { Size = 56 }, "0", 240, 76).At(Anchor.Center, 16, 0);
        _paintsIconRectTransform = Transform.Icon("paint", 124).At(Anchor.Left, 14, 6).Transform;
    }
}
