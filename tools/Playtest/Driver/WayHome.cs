using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

/// <summary>Getting out of whatever is on screen.</summary>
public static class WayHome
{
    private const float Patience = 60;
    private const float Glance = 0.25f;

    /// <summary>The buttons that lead out of something, the best first.</summary>
    private static readonly string[] s_exits =
        [AdCard.CloseText, "Accept", "Just collect", "Collect", "Done", "close", "OK", "Close settings", "Home"];

    extension(Player player)
    {
        /// <summary>The buttons that are switched on and whose middle nothing covers, less the debug menu's hidden one.</summary>
        public List<(string Name, Vector2 Point)> ButtonsInReach() =>
        [
            ..
            from button in player.Shown<Button>()
            let point = button.Transform.ScreenRect().Center
            where button.Interactable && button.SceneObject.Get<UICheatActivator>() is null
            where Raycaster.HitsAt(point).FirstOrDefault().NearestReceiver<Button>() == button
            select (button.SceneObject.Name, point),
        ];

        public Player CloseDebugMenu()
        {
            // The menu acts on a press a frame later, and may be about to open one of these.
            if (CheatsManager.Instance.IsShow)
                player.Frames(2);
            if (player.Sees<MediationDebugger>())
                player.Tap<MediationDebugger>("Done");
            if (player.Runtime.Scenes.FindAll<LogConsoleOverlay>().FirstOrDefault(console => console.IsShown) is { } open)
            {
                // A tap can miss while the list still glides, with the button at its very edge.
                player.Wheel(player.ScreenCenter, 100).Wait(2).Tap("Close Console").WaitUntil(() => !open.IsShown, seconds: 1);
            }

            return CheatsManager.Instance.IsShow ? player.Tap("Close") : player;
        }

        /// <summary>Closes, collects and leaves until the home screen has stayed within reach for a second.</summary>
        public Player GoHome()
        {
            for (float waited = 0, atHome = 0; atHome < 1; waited += Glance)
            {
                player.Expect(waited < Patience, "a way to the home screen");
                var buttons = player.CloseDebugMenu().ButtonsInReach();
                var exits = s_exits.SelectMany(exit => buttons.Where(button => button.Name == exit)).ToList();
                var isHome = player.Shown<UIChaptersGameHomeScreen>().Any(home => home.ScreenState == EScreenState.OPEN)
                    && buttons.Exists(button => button.Name == "Play");
                atHome = isHome && exits is [] ? atHome + Glance : 0;
                if (exits is [var best, ..])
                    player.TapAt(best.Point);
                player.Wait(Glance);
            }

            return player;
        }
    }
}
