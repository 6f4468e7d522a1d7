/*
 * Registers the consent screen as an asset and builds its card in code: the texts, the accept
 * button and the two link buttons.
 */
namespace Tamsolt.Project.Services;

public sealed partial class UIConsentScreen
{
    public const string ResourcePath = "screens/consent";

    /// <summary>Makes the screen, on a canvas of its own, an asset at <see cref="ResourcePath"/>.</summary>
    public static void Define(AssetLibrary assets) => assets.Define(
        ResourcePath,
        () => new SceneObject("Consent").Add(new UIConsentScreen(assets.LoadConfig<ConsentLinks>("config/consent"))));

    /// <summary>
    /// Has to run before OnFirstFrame and CheckLinksButtons, which use the three button fields that
    /// are assigned here.
    /// </summary>
    protected override void BuildLayout()
    {
        // One below the ads screen, so that an ad is drawn over the consent card and not under it.
        SceneObject.Add(new Canvas { SortingOrder = UIAdsScreen.SortingOrder - 1 });
        Transform.StarrySky();
        var card = Transform.AddChild(new UIAdsBannerArea()).Transform.Card("Your privacy");
        card.Picture("mascot", 360).Transform.Icon("shield", 150).At(Anchor.BottomRight, 0, 70);
        card.Label(Theme.Heading, "Hi, I'm Inky!");
        card.Label(Theme.Body, "I keep play statistics, such as which pictures you finish and how long they take.");
        card.Label(Theme.Body, "They are written to the game's data folder and stay there. Nothing is sent anywhere.");
        card.AddChild("Gap").Sized(0, 0);
        _acceptButton = card.Button("Accept", Theme.Primary, "check");
        _termsButton = card.TextButton("Terms of use");
        _privacyButton = card.TextButton("Privacy policy");
        Fades();
        Pops(card);
        // The screen can stop game time while it is up, and its own fades and pops must still run
        // then.
        IgnoresFrozenTime();
    }
}
