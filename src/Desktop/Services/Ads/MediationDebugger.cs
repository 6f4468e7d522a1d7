/*
 * Builds a popup over the ad mediation, with lines that show state and switches that change it.
 * The lines are read again from the mediation on each frame, while a switch reads its flag once,
 * when built, and from then on only writes it. The flags live in the mediation and its network, so
 * they outlast the popup.
 */
namespace Tamsolt.Desktop.Services;

/// <summary>Shows testers the state of each ad unit, and lets them make loads and shows fail or cut the connection.</summary>
public sealed class MediationDebugger(HouseAds ads) : Component
{
    private const int OverTheDebugMenu = 2000;
    private const float RowWidth = 720;

    private readonly List<(EAdType Type, Label Label)> _states = [];
    private Label _consent = null!;

    protected override void BuildLayout()
    {
        SceneObject.Add(new Canvas { SortingOrder = OverTheDebugMenu });
        var card = Transform.Popup("Ad debugger");
        _consent = Value(Line(card, "Consent"));
        _states.Add((EAdType.INTERSTITIAL, Value(Line(card, "Interstitial"))));
        _states.Add((EAdType.REWARDED, Value(Line(card, "Rewarded"))));
        _states.Add((EAdType.BANNER, Value(Line(card, "Banner"))));
        // The flag is read when a load's wait ends, so turning it on also fails a load already
        // under way.
        Switch(card, "Fail loads", ads.FailsLoads, isOn => ads.FailsLoads = isOn);
        // Only cards heed this: the mediation checks it when it shows one, but not when it shows
        // the banner.
        Switch(card, "Fail shows", ads.FailsShows, isOn => ads.FailsShows = isOn);
        Switch(card, "No connection", ads.Network.IsCutOff, isOn => ads.Network.IsCutOff = isOn);
        card.Button("Done", Theme.Primary).onClick += SceneObject.Destroy;
    }

    protected override void OnFrame()
    {
        _consent.Text = ads.HasUserConsent ? "Given" : "Not given";
        foreach (var (type, label) in _states)
            label.Text = Enum.GetName(ads.StateOf(type))!;
    }

    private static Transform Line(Transform card, string title)
    {
        var line = card.AddChild(title).Sized(RowWidth, 84);
        line.Label(Theme.Body, title, RowWidth, 84).Alignment = TextAlignment.Left;
        return line;
    }

    private static Label Value(Transform line) =>
        line.Chip(280, 84, Theme.Sand).At(Anchor.Right, -140).Transform.Label(Theme.Strong with { Size = 38 }, "", 240, 60);

    private static void Switch(Transform card, string title, bool isOn, Action<bool> onState)
    {
        var line = Line(card, title);
        line.Blocker();
        var off = line.Chip(160, 84, Theme.Muted).At(Anchor.Right, -80);
        var on = line.Chip(160, 84, Theme.Coral).At(Anchor.Right, -80);
        var knob = on.Transform.Chip(84, 84, Color.White).Transform;
        var reach = new Vector2(38, 0);
        var toggler = line.SceneObject.Add(new UIToggler(line.SceneObject.Add<Button>(), knob, -reach, reach, off, on));
        // Set before onState is attached, so putting the switch in its starting position does not
        // call it.
        toggler.SetState(isOn, anim: false, force: true);
        toggler.OnState(onState);
        // With the time scale at 0 the switch changes without animation.
        toggler.OnClick(() => toggler.SetState(!toggler.State, anim: Time.Scale > 0, force: false));
    }
}
