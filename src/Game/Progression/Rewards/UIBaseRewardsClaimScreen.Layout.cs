namespace Tamsolt.Project.Progression;

public abstract partial class UIBaseRewardsClaimScreen
{
    private static readonly (float X, float Y, float Size)[] s_sparkles =
    [
        (-420, 840, 90), (-110, 870, 44), (-490, 250, 56), (492, 420, 48), (490, -260, 64), (-488, -480, 44), (-330, -860, 70),
        (380, -850, 96), (-900, 480, 150), (-1300, -120, 100), (-850, -560, 80), (880, -480, 150),
        (1320, 160, 100), (860, 560, 80),
    ];

    protected abstract string Title { get; }

    /// <summary>Adds to the card what the reward is for. The reward and the buttons follow.</summary>
    protected abstract void BuildOccasion(Transform card);

    protected sealed override void BuildLayout()
    {
        Transform.Backdrop(ColorGradient.Of(Theme.Violet.Shade(), Theme.Violet, Color.Lerp(Theme.Violet, Theme.Pink, 0.6f)));
        foreach (var (x, y, size) in s_sparkles)
            Transform.Icon("sparkle", size).At(Anchor.Center, x, y).Color = Theme.Sun;

        var card = Transform.Card(Title).At(Anchor.Center, 0, -40);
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
        var caption = _collectByAdsButton.Caption();
        caption.Transform.Parent!.Icon("star", 76);
        _starsAfterFactorCountText = caption.Transform.Parent!.InlineLabel(caption.Style!);

        var badge = _collectByAdsButton.Face!.Chip(128, 80, Theme.Berry).At(Anchor.TopRight, -30, -2).Transform;
        badge.LocalRotation = -10;
        _factorText = badge.Label(Theme.Caption, "", 104, 64);
        _skipAdsButton = card.TextButton("Just collect");
    }
}
