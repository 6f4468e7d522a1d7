/*
 * Lays out an ad as a card over a starry backdrop: poster, texts, countdown bar and two close
 * buttons. BuildLayout keeps the parts that change later in fields for the rest of the class.
 */
namespace Tamsolt.Desktop.Services;

public sealed partial class AdCard
{
    public const string CloseText = "Close ad";

    protected override void BuildLayout()
    {
        var card = Transform.StarrySky().Card("Ad break");
        var stage = card.Panel(Shapes.Outlined(Color.Lerp(Theme.Sky, Color.White, 0.6f), 44), "Poster").Sized(740, 580);
        stage.RaycastTarget = true;
        _posterButton = stage.SceneObject.Add(new Button { Face = stage.Transform.Picture(poster.Art, 500).Transform });
        stage.Transform.AddChild(new AdTag()).At(Anchor.TopLeft, 78, -58);
        card.Label(Theme.Heading, poster.Title);
        card.Label(Theme.Body, poster.Text);

        _countdownBar = card.ProgressBar(Theme.Orange, 620, 84);
        _countdownText = _countdownBar.Transform.Label(Theme.Caption, width: 560, height: 70);
        // The bar is always built, so its fields are set for every ad type, but only rewarded ads
        // show it.
        _countdownBar.SceneObject.SetActive(Type == EAdType.REWARDED);

        _closeButton = card.Button(CloseText, Theme.Muted);
        _finishButton = card.Button(CloseText, Theme.Primary);
        Fades();
        Pops(card, from: 0.85f);
        IgnoresFrozenTime();
    }
}
