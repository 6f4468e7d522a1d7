/*
 * Reloads the scene by each debug button in turn while a monkey plays, and checks every time that
 * the old scene is gone. Each pass stirs the game, reveals the button, perhaps starts a
 * transition, notes weak references to the scene's parts, taps, and inspects. The references must
 * be taken before the tap, while the old scene is still the active one. At the end the monkey must
 * still be able to win.
 */
using System.Runtime.CompilerServices;
using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

/// <summary>Pulls the scene from under a monkey, again and again in one run, and looks for what that leaves behind.</summary>
public sealed class ReloadTrial(int rounds) : ITrial
{
    private const int MostMoves = 12;

    /// <summary>The debug menu's buttons, with the fold that each is in.</summary>
    private static readonly (string Fold, string Button)[] s_reloads =
        [("APP:", "RELOAD SCENE"), ("APP:", "RELOAD APP"), ("DATA:", "Clear Prefs")];

    public string Run(int seed, Tally tally)
    {
        var random = new Random(seed);
        // Interruptions stay open so that a reload can hit an ad or the consent screen. They are
        // dismissed again before the final win, which they would block.
        using var player = new Player(Monkey.SetupFor(seed) with { IsDebug = true }) { DismissesInterruptions = false };
        var monkey = new Monkey(player, new Tally()) { MayRestart = false };
        // Two rounds of the three buttons make six reloads, all in one player, so leftovers can
        // pile up.
        foreach (var (fold, button) in Enumerable.Repeat(s_reloads, rounds).SelectMany(round => round))
        {
            Stir(player, monkey, random);
            Reveal(player, "APP", fold, button);
            if (random.Next(2) == 0)
                StartATransition(player, random);
            tally.Add("reloaded with", Situation(player));
            var old = WatchScene(player);
            player.Tap(button).WaitForLoading().CloseDebugMenu().Wait(1);
            Inspect(player, old, button);
        }

        player.DismissesInterruptions = true;
        monkey.WinOnceMore();
        return $"{rounds * s_reloads.Length} reloads";
    }

    private static void Stir(Player player, Monkey monkey, Random random)
    {
        // Clears an ad or the consent screen two times in three. Otherwise it stays, for the
        // reload to meet.
        if (random.Next(3) > 0 && (player.Sees<UIConsentScreen>() || player.Sees<AdCard>()))
            player.GoHome();
        for (var moves = random.Next(MostMoves); moves > 0; moves--)
            monkey.Move();
        if (random.Next(4) == 0 && random.Pick(["Show Rewarded", "Show Interstitial"]) is var ad)
            Reveal(player, "SDK", "Ads", ad).Tap(ad).Frames(random.Next(30));
    }

    private static void StartATransition(Player player, Random random)
    {
        // "Show" is left out because it opens the debug menu, which the next tap does anyway.
        if (player.CloseDebugMenu().ButtonsInReach().FindAll(button => button.Name != "Show") is { Count: > 0 } buttons)
            player.TapAt(random.Pick(buttons).Point);
        player.Tap("Show");
    }

    /// <summary>The monkey may have left the menu on any tab, folded, or switched off.</summary>
    private static Player Reveal(Player player, string tab, string fold, string button)
    {
        if (!CheatsManager.Instance.IsActive)
            player.GoHome();
        while (!CheatsManager.Instance.IsActive)
            player.Tap<UICheatActivator>();
        player.CloseDebugMenu().Tap("Show").Tap(tab).Frames();
        // Tapping a fold that is already open would close it, so it is tapped only when the
        // button's label is not found.
        return player.Runtime.Scenes.FindAll<Label>().Any(label => label.Words() == button) ? player : player.Tap(fold);
    }

    /// <summary>
    /// The first match wins: an ad over a screen that is still opening is counted as an ad.
    /// </summary>
    private static string Situation(Player player) =>
        player.Sees<AdCard>() ? "an ad"
        : player.Sees<UIConsentScreen>() ? "the consent screen"
        : player.Shown<UIBaseScreen>().Any(screen => screen.ScreenState is EScreenState.OPENING or EScreenState.CLOSING)
            ? "a transition"
            : "a screen at rest";

    /// <summary>The scene must never be in the caller's frame, which in a debug build would keep it alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchScene(Player player)
    {
        var scene = player.Runtime.Scenes.Active;
        IEnumerable<object> parts = [scene, .. scene.FindAll<Component>(includeInactive: true), .. scene.Container!.Services];
        return [.. parts.Select(part => new WeakReference(part))];
    }

    private static void Inspect(Player player, List<WeakReference> old, string button)
    {
        // The renderer keeps what it drew last until it draws again.
        player.DrawFrames(1);
        // A running job could still hold parts of the old scene, so the jobs must end before the
        // collection. Without the collection, dead parts would still have targets and be taken for
        // leftovers.
        Jobs.WaitForAll();
        GC.Collect();
        var heap = new Heap(player.Runtime);
        // The shortest path comes first, as it is the easiest to follow to the culprit.
        var leftovers = old.Select(part => part.Target).OfType<object>().Select(heap.PathTo).OrderBy(path => path.Length);
        if (leftovers.FirstOrDefault() is { } path)
            throw player.Failure($"{button} left some of the old scene behind: {path}");
        if (heap.DoubledListeners().FirstOrDefault() is { } listener)
            throw player.Failure($"After {button} a listener is doubled: {listener}");
    }
}
