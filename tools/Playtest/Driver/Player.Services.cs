using System.Text.Json.Nodes;
using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

// Ads and prompts, which come when they like.
public sealed partial class Player
{
    private bool _isDismissing;

    /// <summary>
    /// While true, a waiting player closes interstitials and the rating prompt, and accepts the consent screen.
    /// </summary>
    public bool DismissesInterruptions { get; set; } = true;

    /// <summary>Sits through the rewarded ad that is coming up, and closes it.</summary>
    public Player WatchAd() => WaitFor("Reward earned!").CloseAd();

    /// <summary>Closes the ad that is coming up as soon as that is possible, and waits for the game to hear of it.</summary>
    public Player CloseAd() => Undisturbed(() => Tap(AdCard.CloseText).WaitUntil(() => !Sees<AdCard>()).Frames(6));

    public Player AcceptConsent() => Undisturbed(() => Tap<UIConsentScreen>("Accept").WaitUntil(() => !Sees<UIConsentScreen>()));

    /// <summary>Opens the debug menu, and from it the mediation debugger, whose button is the last of several "Show".</summary>
    public Player OpenAdDebugger() =>
        Tap("Show").Tap("SDK").Frames(2).Tap(Runtime.Scenes.FindAll<Label>().Last(label => label.Words() == "Show"));

    /// <summary>The lines of one service's analytics file so far.</summary>
    public IReadOnlyList<JsonNode> Analytics(string service)
    {
        Jobs.WaitForAll();
        var file = Path.Combine(DataFolder, DataFiles.AnalyticsFile(Enum.Parse<EAnalyticsFile>(service)));
        return File.Exists(file) ? [.. File.ReadLines(file).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>How each play so far has ended, as analytics heard it: win, lose, restart or close.</summary>
    public IReadOnlyList<string> PlayEnds() => [.. Analytics("appmetrica")
        .Where(line => $"{line["event"]}" == "level_finish").Select(line => $"{line["parameters"]!["result"]}")];

    private void DismissInterruption()
    {
        if (!DismissesInterruptions || _isDismissing || !UIAdsScreen.HasInstance)
            return;

        var scene = Runtime.Scenes.Active;
        var cards = UIAdsScreen.Instance!.SceneObject.GetInChildren<AdCard>();
        if (cards.Any(card => card.Type == EAdType.INTERSTITIAL && IsInFront(card)))
            CloseAd();
        else if (scene.Roots.Any(root => IsInFront(root.Get<UIConsentScreen>())))
            AcceptConsent();
        else if (IsInFront(scene.Container?.TryResolve<UIAppRatingScreen>()))
            Undisturbed(() => Tap<UIAppRatingScreen>("Not now"));
    }

    private bool IsInFront(UIBaseScreen? screen) =>
        screen is { IsVisible: true } && Raycaster.HitsAt(ScreenCenter) is [var top, ..]
            && top.Transform.IsChildOf(screen.Transform);

    private Player Undisturbed(Action steps)
    {
        var wasDismissing = _isDismissing;
        _isDismissing = true;
        try
        {
            steps();
            return this;
        }
        finally
        {
            _isDismissing = wasDismissing;
        }
    }
}
