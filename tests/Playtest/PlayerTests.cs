/*
 * Tests the Player driver itself against small pages built on top of the running game. NewPage
 * puts a canvas in the active scene and AddButton fills it with labeled buttons whose clicks are
 * recorded, so each test can compare what was pressed with what Tap claimed or refused. The
 * remaining tests cover how logged errors fail a run and what a restart keeps.
 */
namespace Tamsolt.Tests;

/// <summary>Every end-to-end test trusts the driver to press only what a person could, and to fail when the game does.</summary>
public sealed class PlayerTests
{
    [Fact]
    public void A_tap_waits_for_its_target_and_names_what_stays_in_the_way()
    {
        using var player = new Player();
        var page = NewPage(player);
        var clicks = 0;
        var button = AddButton(page, "Ring", () => clicks++);
        var cover = page.AddChild(new Image { RaycastTarget = true }, "Curtain");

        // The cover takes the pointer, so Tap gives up with an exception that names it by its path
        // in the scene.
        Assert.Contains("covered by Page/Curtain", Assert.Throws<PlaytestException>(() => player.Tap("Ring")).Message);
        cover.SceneObject.Destroy();
        var group = button.SceneObject.Add(new CanvasGroup { Alpha = 0 });
        Assert.False(player.Sees("Ring"));
        Assert.Contains("invisible", Assert.Throws<PlaytestException>(() => player.Tap("Ring")).Message);
        Assert.Equal(0, clicks);

        // The timer hangs on the player's own clock, which moves on while Tap waits. The button is
        // still invisible when Tap begins and shows after 2 virtual seconds, so the click proves
        // that Tap kept trying.
        using var timer = player.Clock.CreateTimer(_ => group.Alpha = 1, null, TimeSpan.FromSeconds(2), Timeout.InfiniteTimeSpan);
        player.Tap("Ring");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_tap_scrolls_to_its_target()
    {
        using var player = new Player();
        var list = NewPage(player).AddChild(new ScrollView());
        list.Content.SizeDelta = new Vector2(0, 9000);
        var pressed = new List<string>();
        AddButton(list.Content, "First", () => pressed.Add("first")).At(new Vector2(0.5f, 1), 0, -100);
        AddButton(list.Content, "Deep", () => pressed.Add("deep")).At(new Vector2(0.5f, 1), 0, -6000);

        // The first target lies 6000 down and the second 100, so the list has to be scrolled down
        // and then back up.
        player.Tap("Deep").Tap("First");

        Assert.Equal(["deep", "first"], pressed);
    }

    [Fact]
    public void Only_an_expected_error_is_forgiven()
    {
        var failure = Assert.Throws<PlaytestException>(() => Player.Run(new Setup(), player =>
        {
            Log.Error("foreseen");
            Log.Error("surprise");
            // An error is forgiven after it was logged, by its text. The other one stays and makes
            // Run throw when the story is over.
            player.ExpectError("foreseen");
        }));

        Assert.Contains("surprise", failure.Message);
        Assert.DoesNotContain("foreseen", failure.Message);
    }

    [Fact]
    public void A_restart_keeps_what_was_saved_and_does_not_preset_it_again()
    {
        using var player = new Player(new Setup().With("count", 1));
        player.Store.SetInt("count", player.Store.GetInt("count", 0) + 1);

        // The preset gives 1 and the line above saves 2. Presetting again at the restart would
        // bring back 1.
        Assert.Equal(2, player.Restart().Store.GetInt("count", 0));
    }

    private static Transform NewPage(Player player)
    {
        var page = new SceneObject("Page");
        // The highest order puts the page above the game's own canvases, so only what a test adds
        // to the page can cover its buttons.
        page.Add(new Canvas { SortingOrder = int.MaxValue });
        return player.Runtime.Scenes.Active.Add(page).Transform;
    }

    private static Button AddButton(Transform parent, string name, Action onClick)
    {
        var button = parent.AddChild(new Button(), name).Sized(300, 120);
        // The image makes the button's area something that a pointer can hit.
        button.SceneObject.Add(new Image { RaycastTarget = true });
        button.Transform.AddChild(new Label { Text = name });
        button.onClick += onClick;
        return button;
    }
}
