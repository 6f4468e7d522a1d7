/*
 * Plays through the epic picture's paints shop, the free stars and the debug section as a player
 * would, tapping buttons by the text they show and reading the balances back. Each test builds its
 * own player from a setup with chosen paints and stars, so no state passes between tests. Within a
 * test the steps depend on each other: coloring has to start without paints, or use up the last
 * one, before the shop is looked for.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class EpicShopTests
{
    [Fact]
    public void The_player_pays_the_price_shown_until_the_stars_run_out()
    {
        using var player = new Player(new Setup().WithEpic(paints: 0, stars: 104));
        player.OpenEpic().StartColoring().WaitFor("Out of paints!").Expect(!player.Picture.IsActive);

        // These prices add up to 80, so 104 stars leave 24, which must fall short of the sixth
        // price. The 250 paints at the end are five packs of 50.
        foreach (var price in new[] { 10, 10, 15, 20, 25 })
        {
            var stars = player.Stars;
            var button = player.Shown<UIEpicColoringPaintsBuyButton>().Single();
            Assert.Contains(button.SceneObject.GetInChildren<Label>(), label => label.Text == $"{price}");
            Assert.Equal(price, stars - player.Tap("Get paints").Stars);
        }

        player.Tap("Get paints").WaitFor("Not enough stars");
        Assert.Equal((250, 24), (player.Paints, player.Stars));
    }

    [Fact]
    public void A_pack_bought_just_as_the_power_goes_off_is_paid_for_and_given_or_neither()
    {
        // Each pass starts afresh and lets one more flush through before the power goes, so the
        // cut falls at every step of the purchase in turn.
        for (var flushes = 0; flushes < 10; flushes++)
        {
            var cut = new PowerCut();
            using var player = new Player(new Setup().WithEpic(paints: 0, stars: 30) with { WrapStore = cut.Wrap });
            player.OpenEpic().StartColoring().WaitFor("Out of paints!");
            cut.After(flushes);
            player.Tap("Get paints").Wait(3);
            // No cut means that the purchase needed no more flushes than were allowed, so every
            // earlier point has been tried. Ten passes without getting here fail the test.
            if (!cut.HasCut)
                return;

            player.Restart(() => cut.Restore(player.DataFolder));
            Assert.True(
                (player.Stars, player.Paints) is (30, 0) or (20, 50),
                $"Off after {flushes} flushes: {player.Stars} stars and {player.Paints} paints");
        }

        Assert.Fail("The purchase went on flushing.");
    }

    [Fact]
    public void Paints_sent_while_others_fly_land_with_them_and_both_senders_hear_of_it()
    {
        using var player = new Player(new Setup().WithEpic(paints: 0, stars: 104));
        var panel = player.OpenEpic().StartColoring().WaitFor("Out of paints!").Resolve<UIEpicColoringPaintsPanel>();
        var landed = 0;
        panel.PlayStars(10, Vector2.Zero, () => landed++);
        player.Wait(0.5f);
        panel.PlayStars(200, Vector2.One, () => landed++);
        player.Wait(3);
        // Both callbacks have run, yet there are still no paints: the flight only shows them and
        // leaves the balance alone.
        Assert.Equal((2, 0), (landed, player.Paints));
    }

    [Fact]
    public void Only_an_ad_watched_to_its_end_pays_the_free_stars()
    {
        using var player = new Player(new Setup().WithEpic());
        player.Wait(3).OpenEpic().Tap("Free stars").CloseAd();
        Assert.Equal(0, player.Stars);

        player.Wait(5).Tap("Free stars").WatchAd().Wait(1);
        Assert.Equal(15, player.Stars);
        Assert.False(player.CanTap("Free stars"));
    }

    [Theory]
    [InlineData(-5, 60)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void An_absurd_pack_size_neither_takes_paints_nor_overflows(int size, int paints)
    {
        // Ten stars pay for one pack at the first price. With a pack of int.MaxValue, adding it to
        // paints already held would wrap to a negative number, so the balance has to stop at the
        // maximum.
        using var player = new Player(
            new Setup().WithEpic(stars: 10).Tuned((ERemoteConfigKey.game_epic_coloring_paints_pack_size, $"{size}")));

        Assert.Equal(paints, player.OpenEpic().Tap("Get paints").Wait(3).Paints);
        Assert.Contains($"{paints}", player.VisibleTexts);
    }

    [Fact]
    public void The_debug_section_sets_the_paints_and_makes_coloring_free()
    {
        using var player = new Player(new Setup { IsDebug = true }.WithEpic(paints: 3));
        player.OpenEpic().Tap("Show").Tap("PLAYER").Tap("Coloring Paints").Frames(2);
        // Taking 5 from 3 paints has to stop at 0 rather than reach -2.
        player.Tap(player.Runtime.Scenes.FindAll<Label>().Last(label => label.Words() == "-5")).Frames(2);
        Assert.Equal(0, player.Paints);

        player.Tap("Is Unlimited Paints").CloseDebugMenu().StartColoring().Tap("Brush").Tap("Brush");
        Assert.Equal((0, 2), (player.Paints, player.ColoredRegions));
    }

    /// <summary>
    /// Ten stars still buy a pack, so only the shop returns. With none the player is stuck, and the
    /// way to another picture must open and pulse as well.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(0, true)]
    public void The_last_paint_brings_the_shop_back_and_without_stars_the_picker_too(int stars, bool isStuck)
    {
        using var player = new Player(new Setup().WithEpic(paints: 1, stars: stars));
        player.OpenEpic().StartColoring().Pinch(player.ScreenCenter, 100, 250).Wait(1);
        Assert.False(player.CanTap("Get paints"));

        player.Tap("Brush").Wait(1.5f);
        Assert.True(player.CanTap("Get paints"));
        Assert.Equal(isStuck, player.CanTap("Later picture"));
        Assert.Equal(isStuck, player.Find<UIEpicColoringExitPanel>().SceneObject.GetInChildren<UIPulse>().Single().IsPlaying);
    }

    [Fact]
    public void The_brush_brings_the_region_that_it_colors_into_sight()
    {
        using var player = new Player(new Setup().WithEpic().WithRegionsLeft("koi_pond", 16));
        player.OpenEpic().Tap("Later picture").WaitForPicker().StartColoring();
        var frame = player.Picture.GetTransform.ScreenRect();
        // Zooming in on the top left corner pushes the next region out of the frame. The check
        // below makes sure of that, as the brush would otherwise have nothing to bring into sight.
        for (var notch = 0; notch < 6; notch++)
            player.Wheel(new Vector2(frame.X + 20, frame.Top - 20), 3).Frames(3);
        var next = player.Picture.Regions.First(region => !region.IsComplete);
        Assert.False(frame.Contains(player.Wait(1).Picture.Picture.PageToScreen(next.Spot)));

        player.Tap("Brush").Wait(1);

        Assert.True(next.IsComplete);
        // A tenth is cut off each side, so the spot must land in the middle 80% of the frame both
        // ways, not merely at its edge.
        var inset = frame.Size / 10;
        Assert.True(Rect.Between(frame.Min + inset, frame.Max - inset).Contains(player.Picture.Picture.PageToScreen(next.Spot)));
    }
}
