/*
 * Builds the claim screen's card: the occasion from the subclass, the rewards panel, the plain
 * collect button, then the ad offer with its skip button. It assigns the panel, button and label
 * fields that the rest of the class subscribes to, fills and toggles, so it must run before any of
 * that.
 */
namespace Tamsolt.Project.Progression;

public abstract partial class UIBaseRewardsClaimScreen
{
    protected abstract string Title { get; }

    /// <summary>Adds to the card what the reward is for. The reward and the buttons follow.</summary>
    protected abstract void BuildOccasion(Transform card);

    protected sealed override void BuildLayout()
    {
        var card = Transform.StarrySky().Card(Title).At(Anchor.Center, 0, -40);
        BuildOccasion(card);
        _presentRewardsPanel = card.AddChild(new UIPresentRewardsPanel());
        card.AddChild("Gap").Sized(0, 4);
        _collectButton = card.Button("Collect", Theme.Primary);
        BuildOffer(card);
        Fades();
        Pops(card);
    }

    private void BuildOffer(Transform card)
    {
        _collectByAdsButton = card.Button("Watch", Theme.Offer, "video", 680);
        // The star icon and the multiplied count join the row that holds the button's caption, and
        // the count borrows the caption's style to match it.
        var caption = _collectByAdsButton.Caption();
        caption.Transform.Parent!.Icon("star", 76);
        _starsAfterFactorCountText = caption.Transform.Parent!.InlineLabel(caption.Style!);

        var badge = _collectByAdsButton.Face!.Chip(128, 80, Theme.Berry).At(Anchor.TopRight, -30, -2).Transform;
        badge.LocalRotation = -10;
        _factorText = badge.Label(Theme.Caption, "", 104, 64);
        _skipAdsButton = card.TextButton("Just collect");
    }
}
