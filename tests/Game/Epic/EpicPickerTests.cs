/*
 * Tests the strip from which epic pictures are chosen, and how it gives way to coloring and comes
 * back. Most tests open the mode, move through the strip by arrow, tap, drag or wheel, and then
 * ask Shown which picture is loaded. Others change the conditions: a picture that fails to load, a
 * tap during start-up, or a strip hidden while still moving. Zooming out with the wheel is the
 * usual way from coloring back to the strip.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class EpicPickerTests
{
    [Fact]
    public void Arrows_taps_drags_and_the_wheel_browse_without_moving_the_current_picture()
    {
        using var player = new Player(new Setup().WithEpic());
        var strip = player.OpenEpic().Find<SnappingScroller>().Transform.ScreenRect().Center;
        // An offset of 120 from the strip's centre reaches the neighbouring cell, so tapping there
        // moves on by one picture.
        var cell = new Vector2(120, 0);
        Assert.False(player.CanTap("Earlier picture"));

        Assert.Equal("koi_pond", Shown(player.Tap("Later picture")));
        Assert.Equal("sleeping_fox", Shown(player.TapAt(strip + cell)));
        // A picture above the player's rank can be looked at but not started.
        Assert.True(player.Sees("Opens at rank 5, Painter") && !player.CanTap("Color"));
        // The drag runs from one cell right of the centre to one cell left of it, 240 in all.
        Assert.Equal("peacock", Shown(player.Drag(strip + cell, strip - cell, seconds: 1.5f)));
        Assert.Equal("coming_soon", Shown(player.Wheel(strip, -1).Wheel(strip, -1).Wheel(strip, -1)));
        Assert.True(player.Sees("on their way") && !player.CanTap("Later picture"));
        // Browsing alone saves no current picture, which is why coming back from home shows
        // balloons again.
        Assert.False(player.Store.HasKey(nameof(EPrefsKey.game_epic_coloring_current_level_index)));

        Assert.Equal("balloons", Shown(player.Tap("Home").OpenEpic()));
    }

    [Fact]
    public void The_strip_makes_way_for_play_and_returns_with_the_new_percentage()
    {
        using var player = new Player(new Setup().WithEpic());
        var strip = player.OpenEpic().Tap("Later picture").WaitForPicker().Find<UIEpicColoringLevelsSelectionItemsPanel>();
        var openings = 0;
        // Counting the openings catches a strip that shows briefly during play and is hidden again
        // before the check.
        strip.onBeforeShow += _ => openings++;

        player.StartColoring().ColorRegions(10).Wait(1);
        Assert.Equal((0, false), (openings, strip.IsVisible));

        player.Wheel(player.ScreenCenter, -5).WaitForPicker().WaitFor("13");
        Assert.Equal("balloons", Shown(player.Tap("Earlier picture")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Zoomed_all_the_way_out_a_picture_being_colored_stays_in_play_and_its_cell_leads_back(int later)
    {
        using var player = new Player(new Setup().WithEpic());
        player.OpenEpic();
        for (var i = 0; i < later; i++)
            player.Tap("Later picture").WaitForPicker();
        player.StartColoring().ColorRegions(3).Wait(1);

        player.Wheel(player.ScreenCenter, -5).WaitForPicker();
        var zoom = player.Picture.GetColoringLevelZoomControl;
        // Zooming out stops at the play zoom, so the picture stays playable behind the strip.
        Assert.Equal(new Vector2(ColoringLevelItem.PlayZoom), zoom.Transform.LocalScale);
        Assert.False(player.Sees(((EpicColoringLevelConfig)player.Picture.GetLevelConfig).GetTitle));
        player.ColorRegions(1);
        // Three regions from before and one colored with the strip open make four.
        Assert.Equal(4, player.Picture.Regions.Count(region => region.IsComplete));

        // Cells may have no data, hence the null check. The picture's own config identifies its
        // cell whatever its position.
        var cell = player.Shown<UIEpicColoringLevelSelectionItem>()
            .Single(cell => cell.GetItemData?.LevelConfig == player.Picture.GetLevelConfig);
        player.TapAt(cell.Transform.ScreenRect().Center).Wait(1);
        Assert.False(player.Find<UIEpicColoringLevelsSelectionItemsPanel>().IsVisible);
        Assert.True(player.CanTap("Brush") && player.Picture.IsActive);
    }

    [Fact]
    public void After_a_picture_fails_to_load_the_player_can_pick_another_or_leave()
    {
        // The second picture's path now leads nowhere, while its entry stays in the strip.
        using var content = new ContentCopy()
            .Replace("config/epic.json", "\"path\": \"epic/koi_pond\"", "\"path\": \"epic/missing\"");
        using var player = new Player(content.Setup.WithEpic());

        player.OpenEpic().Tap("Later picture").ExpectError("epic/missing").Tap("Earlier picture");
        Assert.Equal("balloons", Shown(player));
        // The second failure checks the other way out: Home must work, and the selection must not
        // stay open over the home screen.
        player.Tap("Later picture").ExpectError("epic/missing").Tap("Home").WaitForHome().Wait(1);
        Assert.False(player.Sees<UIEpicColoringLevelsSelectionPanel>());
    }

    [Fact]
    public void A_choice_made_while_the_first_picture_is_still_being_uncovered_waits_its_turn()
    {
        using var player = new Player(new Setup().WithEpic());
        player.WaitForHome().Tap("Epic pictures").WaitUntil(() => player.CanTap("Later picture"));

        player.TapAt(player.ButtonsInReach().Single(button => button.Name == "Later picture").Point);

        // Guards the test itself: had the start already ended, the tap would not have come early.
        Assert.True(player.Resolve<GameController>().IsStarting);
        Assert.Equal("koi_pond", Shown(player.Wait(1)));
        player.GoHome();
    }

    [Fact]
    public void A_strip_hidden_while_it_moves_comes_back_on_the_picture_being_colored()
    {
        using var player = new Player(new Setup().WithEpic());
        var scroller = player.OpenEpic().Find<SnappingScroller>();
        // Both are noted while the strip is at rest, since the wheel is about to move it.
        var (position, start) = (scroller.Position, player.ButtonsInReach().Single(button => button.Name == "Color").Point);

        // The tap on Color follows the wheel at once, so coloring starts and hides the strip in
        // mid-movement.
        player.Wheel(scroller.Transform.ScreenRect().Center, -1).TapAt(start).Wait(2);
        player.Wheel(player.ScreenCenter, -5);

        // The strip must return to its exact earlier position, not to where the wheel was taking
        // it.
        Assert.Equal(("balloons", position), (Shown(player), scroller.Position));
    }

    /// <summary>
    /// The half second lets a change of picture begin before the wait for the picker, which could
    /// otherwise be met by the old one.
    /// </summary>
    private static string Shown(Player player) => player.Wait(0.5f).WaitForPicker().Picture.GetLevelConfig.GetName;
}
