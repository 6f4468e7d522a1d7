/*
 * Builds the plate under the picture that gives the reason for a lock, and holds the texts and
 * back colors that the screen's other half picks from when a picture is served.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringLevelLockedScreen
{
    private readonly string _comingSoonText = "New pictures are on their way!";
    private readonly Color _comingSoonBackColor = Theme.Mint;
    private readonly string _lockByLevelText = "Opens at rank [RANK_ID], [RANK_NAME]";
    private readonly Color _lockByLevelBackColor = Theme.Lilac;

    protected override void BuildLayout()
    {
        const float height = 128;

        // A radius of half the height rounds the ends fully: 128 high gives 64.
        var plate = Transform.Panel(Shapes.Flat(height / 2, Theme.Ink), "Reason")
            .Sized(Theme.CardWidth, height).At(Anchor.Center, 0, EpicLayout.UnderPictureY).Transform;
        // Inset by the outline's width with a radius smaller by as much, so the ink plate behind
        // shows as an even border.
        _backImage = plate.Panel(Shapes.Flat(height / 2 - Theme.OutlineWidth)).Stretch(Theme.OutlineWidth);
        _reasonText = plate.Label(Theme.Strong, "", Theme.CardWidth - 180, 80).At(Anchor.Center, 44);
        // Centered 76 from the card's left edge; the label is moved 44 to the right to leave it
        // room.
        _iconImage = Transform.Icon("lock", 96).At(Anchor.Center, 76 - Theme.CardWidth / 2, EpicLayout.UnderPictureY);
        Fades();
    }
}
