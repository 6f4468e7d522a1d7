/*
 * Tests what coloring costs, shows, saves and pays in the epic mode. Saved records are prepared
 * through EpicPlay or raw JSON, a picture is opened and colored, and a restart often follows so
 * that the checks see what was stored. OneRegionLeft is the shared starting point for the finish
 * tests, where a single stroke completes balloons. Together they keep two rules: a colored region
 * is not lost, and a picture pays its 20 stars once.
 */
using System.Text.Json.Nodes;
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class EpicProgressTests
{
    private static readonly string s_key = EpicPlay.RecordKey("balloons");

    private static Setup OneRegionLeft => new Setup().WithEpic(paints: 70).WithRegionsLeft("balloons", 1);

    [Fact]
    public void Fast_taps_cost_one_paint_gestures_none_and_a_region_is_kept_from_the_tap_on()
    {
        using var player = new Player(new Setup().WithEpic(paints: 5));
        player.OpenEpic().StartColoring().Drag(player.ScreenCenter, player.ScreenCenter + new Vector2(60, 0));
        player.Pinch(player.ScreenCenter, 100, 110);
        // A drag and a pinch must not count as taps, so all five paints remain.
        Assert.Equal((5, 0), (player.Paints, player.ColoredRegions));

        // Three taps on one spot color one region and cost one paint, leaving four of five.
        player.TapAt(player.ScreenCenter).TapAt(player.ScreenCenter).TapAt(player.ScreenCenter);
        // The id is read before the restart, to compare with the record that the restarted game
        // has stored.
        var id = player.Picture.Regions.Single(region => region.IsComplete).GetName;
        player.Restart().OpenEpic();

        Assert.Equal((4, 1), (player.Paints, player.ColoredRegions));
        // Comparing parsed JSON ignores spacing and the order of properties.
        Assert.True(JsonNode.DeepEquals(
            JsonNode.Parse(EpicPlay.Record("balloons", 61, id)), JsonNode.Parse(player.Store.GetString(s_key, "")!)));
    }

    [Fact]
    public void Seen_whole_at_rest_the_regions_still_to_color_are_hatched_and_only_they()
    {
        using var player = new Player(new Setup().WithEpic().WithRegionsLeft("koi_pond", 16));
        player.OpenEpic().Tap("Later picture").WaitForPicker().Wait(1);
        var todo = player.Picture.Regions.First(region => !region.IsComplete).Spot;
        var done = player.Picture.Regions.Single(region => region.GetName == "koi-patch-1").Spot;

        // Hatching shows as more than one color along a short row of pixels, while a finished
        // region gives just one.
        Assert.True(player.PixelRow(todo, 4).Distinct().Count() > 1);
        Assert.Single(player.PixelRow(done, 4).Distinct());

        player.StartColoring().Wait(1);
        // Once coloring starts, the same unfinished region must be plain.
        Assert.Single(player.PixelRow(todo, 6).Distinct());
    }

    [Fact]
    public void The_frames_in_which_a_region_has_colored_itself_and_is_logged_make_no_garbage()
    {
        using var player = new Player(new Setup().WithEpic(paints: 5));
        // The first region to be done brings out the way back, which is set up once.
        player.OpenEpic().StartColoring().ColorRegions(1).Wait(1).ColorRegions(1).Wait(0.3f);
        long before = 0, allocated = 0;
        // Measuring from the start to the end of each frame leaves out what the test allocates in
        // between. The counter covers the current thread only.
        player.FrameBeginning += () => before = GC.GetAllocatedBytesForCurrentThread();
        player.FrameEnded += () => allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        player.Wait(1);

        // Shows that both regions did complete. Without it, zero bytes could just mean that
        // nothing happened.
        Assert.Equal(2, player.Logged.Count(line => line.StartsWith("ColoringLevelItem -> OnImageItemComplete", StringComparison.Ordinal)));
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{ "level_name": "koi_pond", "completed_image_items": ["a"], "images_count": 1 }""")]
    public void A_damaged_or_foreign_record_is_logged_and_replaced(string record)
    {
        using var player = new Player(new Setup().WithEpic().With(s_key, record));
        player.OpenEpic().StartColoring().Tap("Brush");

        // A record that cannot be parsed and one that names another picture are both reported
        // under the picture being opened.
        Assert.Contains(player.TakeErrors(), error => error.Contains("LoadProgress -> levelName = 'balloons'"));
        // The one region is the brush stroke above; nothing is taken over from the bad record.
        Assert.Equal(1, player.Restart().OpenEpic().ColoredRegions);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(500)]
    public void A_record_of_another_drawing_neither_ends_the_picture_early_nor_keeps_it_from_ending(int savedCount)
    {
        var known = JsonNode.Parse((string)OneRegionLeft.Saved[s_key])!["completed_image_items"]!.AsArray()
            .Select(id => (string?)id).ToList();
        // The record has a wrong count, a repeated id, an unknown id and a null. None of these may
        // count as colored regions.
        var record = EpicPlay.Record("balloons", savedCount, [.. known, known[0], "gone", null]);
        using var player = new Player(OneRegionLeft.With(s_key, record));

        // Progress must come from the drawing: 60 of 61 regions is 98.4 percent, shown as 98, and
        // one stroke finishes it whether the saved count is 3 or 500.
        player.OpenEpic().WaitFor("98").StartColoring().Tap("Brush").WaitForFinishScreen();
        Assert.True(player.Resolve<EpicColoringSaveDataController>().LoadProgress("balloons")!.IsComplete);
    }

    [Theory]
    [InlineData("Collect")]
    [InlineData("Home")]
    [InlineData("Erase and start over")]
    [InlineData(null)]
    public void A_picture_pays_once_however_its_finish_screen_is_left(string? button)
    {
        using var player = new Player(OneRegionLeft);
        player.OpenEpic().StartColoring().WinLevel().WaitForFinishScreen();
        if (button is not null)
            player.Tap(button).Wait(3);

        // With no button, the restart comes while the finish screen is still open, and the stars
        // must be there all the same.
        Assert.Equal(20, player.Restart().Stars);
    }

    [Fact]
    public void A_picture_left_just_before_its_finish_is_finished_on_the_next_visit()
    {
        using var player = new Player(OneRegionLeft);
        // The restart follows the last stroke directly, so the region is saved but the finish
        // screen has not been reached.
        player.OpenEpic().StartColoring().Tap("Brush").Restart();

        player.WaitForHome().Tap("Epic pictures").WaitForFinishScreen().Tap("Collect").WaitForPicker();
        Assert.Equal(20, player.Stars);
    }

    [Fact]
    public void An_erased_picture_can_be_colored_again_but_pays_nothing_more()
    {
        using var player = new Player(OneRegionLeft);
        player.OpenEpic().StartColoring().WinLevel().WaitForFinishScreen().Tap("Erase and start over").Wait(2).Tap("Brush");
        // The one region comes from the stroke after erasing, so the old progress is gone and the
        // borders are back.
        Assert.Equal((1, true), (player.ColoredRegions, player.Picture.Picture.ShowsBorders));

        player.Restart().OpenEpic().StartColoring().WinLevel();
        // The second finish offers Done in place of Collect, and the 20 stars are those of the
        // first.
        player.WaitForFinishScreen().Tap("Done").WaitForPicker();
        Assert.Equal(20, player.Stars);
    }

    [Fact]
    public void Other_modes_color_for_free_and_unfaded()
    {
        using var player = new Player(new Setup().With(EPrefsKey.game_epic_coloring_paints, 0));
        player.WinLevel();

        // Winning with no paints shows that other modes do not spend them.
        Assert.Equal(1, player.Picture.Picture.BordersAlpha);
    }
}
