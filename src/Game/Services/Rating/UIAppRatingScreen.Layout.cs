/*
 * Builds the rating card and fills the fields that the other half of the class uses. OnCreate
 * subscribes to these buttons and stars, so the layout has to exist before it runs.
 */
namespace Tamsolt.Project.Services;

public sealed partial class UIAppRatingScreen
{
    private const int StarCount = 5;

    protected override void BuildLayout()
    {
        Transform.StarrySky();
        var card = Transform.AddChild(new UIAdsBannerArea()).Transform.Card("Having fun?");
        card.Picture("mascot_cheer", 340);
        card.Label(Theme.Body, "How many stars would you\ngive Inkberry?");

        var stars = card.Row(spacing: 12, UIAppRatingStarItem.Size);
        // The position in this array is the score less one: SetStars and OnStarItemButtonClick
        // work with the index, so the lowest star must come first.
        _starItems =
            [.. Enumerable.Range(1, StarCount).Select(number => stars.AddChild(new UIAppRatingStarItem(), $"Star {number}"))];
        var hint = card.Label(Theme.Strong with { Color = Theme.Berry }, "Tap a star first!", height: 56);
        _hintCanvasGroup = hint.SceneObject.Add<CanvasGroup>();

        _rateButton = card.Button("Rate", Theme.Primary);
        // Looks like a second "Rate" button, but SetStars shows just one of the two; this one
        // answers with the hint.
        _rateInactiveButton = card.Button("Rate", Theme.Muted);
        _closeButtons = [card.TextButton("Not now")];
        _closeButton = card.CloseButton();
        Fades();
        Pops(card);
    }
}
