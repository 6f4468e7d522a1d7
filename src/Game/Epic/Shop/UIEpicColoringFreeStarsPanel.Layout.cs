/*
 * Lays out the button that trades an ad for stars, with a video icon, the amount and a star, and
 * leaves the amount empty for the panel to fill before it shows.
 */
namespace Tamsolt.Project.Epic;

public sealed partial class UIEpicColoringFreeStarsPanel
{
    protected override void BuildLayout()
    {
        _playAdsButton = Transform.BlankButton("Free stars", Theme.Offer, EpicLayout.SideWidth, EpicLayout.OfferHeight)
            .At(Anchor.Top, EpicLayout.SideX, EpicLayout.OffersY);

        var face = _playAdsButton.Face!;
        face.Icon("video", 60).At(Anchor.Left, 54);
        _valueText = face.Label(Theme.Caption, "", 96, 60).At(Anchor.Center, 2);
        face.Icon("star", 60).At(Anchor.Right, -52, 2);
        Fades();
        Pops(_playAdsButton.Transform);
    }
}
