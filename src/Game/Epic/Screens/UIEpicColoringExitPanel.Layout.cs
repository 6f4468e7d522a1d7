/*
 * Builds the exit button with its level number, and holds the switches by which the other half
 * decides when to open the panel, whether to pulse and how to start the chapter.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringExitPanel
{
    /// <summary>Nothing else would start the chapter's level.</summary>
    private readonly bool _playActivateLevel = true;

    /// <summary>
    /// Each switch is the answer for its own case and is handed to SetOpen, so false there would
    /// also close an open panel.
    /// </summary>
    private readonly bool _showIfLevelCompleted = true;
    private readonly bool _showIfLevelUnavailable = true;
    private readonly bool _showInGameplay = true;
    private readonly bool _showIfNotEnoughPaints = true;
    private readonly bool _playPulseAnimation = true;

    protected override void BuildLayout()
    {
        var place = Transform.SafeArea().PlayColumn().AddChild("Place")
            .Sized(0, 0).At(Anchor.Top, -EpicLayout.SideX, EpicLayout.OffersY);
        _playExitButton = place.BlankButton("Back to the levels", Theme.Secondary, EpicLayout.SideWidth, EpicLayout.OfferHeight);

        var face = _playExitButton.Face!;
        face.Icon("left", 52).At(Anchor.Left, 44);
        _levelInfoText = face.Numbered(Theme.Caption with { Size = 38 }, "Level");
        _levelInfoText.Transform.Parent!.At(Anchor.Center, 22);
        Fades();
        Pops(place);
    }
}
