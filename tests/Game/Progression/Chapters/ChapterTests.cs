/*
 * Starts the game from saved chapter progress, taps cards on the home screen and checks which
 * level opens and what is written back. Setup and ChapterRecord prepare the records, and the tests
 * read the store or the controllers after the taps. Several tests tap by screen position and not
 * by name, to hit a card in the short time while the screen is changing.
 */
using Tamsolt.Playtest;
using static Tamsolt.Playtest.SavedProgress;

namespace Tamsolt.Tests;

public sealed class ChapterTests
{
    [Fact]
    public void A_lost_level_moves_the_chapter_on_without_experience_and_its_replay_does_not_move_it_again()
    {
        // With 6 levels finished, the loss moves the index to 7 and leaves the experience at 40.
        // The replay is won and the index is still 7, so one level can't move the chapter twice.
        using var player = new Player(new Setup().InChapter("garden", finished: 6).With(EPrefsKey.player_exp_current, 40));
        player.Tap("Sunny Garden").WaitForLevel();
        player.DrawWrongAnswer();
        player.WaitForFinishScreen();
        Assert.Equal(40, player.Store.GetInt("player_exp_current", 0));

        player.Tap("Try again").WinLevel();
        Assert.Equal(
            """{"is_unlocked":true,"is_complete":false,"is_rewards_collected":false,"current_level_index":7}""",
            player.Store.GetString("game_chapter_state_data_garden", null));
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("Sunny Garden")]
    public void A_hasty_second_tap_on_a_locked_card_opens_nothing_over_the_level_that_the_first_one_starts(string first)
    {
        using var player = new Player(new Setup().InChapter("garden", finished: 3));
        // The position is taken before the first tap, because the home screen is already giving
        // way to the level when the second tap falls.
        var locked = player.Card("kitchen").Transform.ScreenRect().Center;

        player.Tap(first).Frames(3).TapAt(locked);

        Assert.True(player.WaitForLevel().IsActive);
        player.Wait(2);
        Assert.False(player.Sees("Not yet!"));
        // The popup's text being out of sight is not enough; the screen itself must be closed, or
        // it could still be opening over the level.
        Assert.Equal(EScreenState.CLOSE, player.Find<UIChapterLockedScreen>().ScreenState);
    }

    /// <summary>
    /// The records are cut off in the middle, of the wrong JSON type, and well formed with an index
    /// below zero.
    /// </summary>
    [Theory]
    [InlineData("{\"is_unlocked\":tr")]
    [InlineData("[]")]
    [InlineData("{\"current_level_index\":-3}")]
    public void A_damaged_record_is_logged_and_starts_afresh_and_the_others_are_untouched(string record)
    {
        using var player = new Player(new Setup().InChapter("kitchen", finished: 3).With(ChapterKey("garden"), record));
        player.ExpectError("game_chapter_state_data_garden").WaitForHome();

        Assert.Equal(ChapterRecord(0), player.Store.GetString(ChapterKey("garden"), null));
        Assert.Equal(ChapterRecord(3), player.Store.GetString(ChapterKey("kitchen"), null));
    }

    /// <summary>
    /// With 4 against 3 garden is ahead, with 3 each the later chapter wins the tie, and with all 8
    /// done garden is no longer open, so kitchen is chosen even at 0.
    /// </summary>
    [Theory]
    [InlineData(4, 3, "garden")]
    [InlineData(3, 3, "kitchen")]
    [InlineData(8, 0, "kitchen")]
    public void The_chapter_to_continue_is_the_open_one_furthest_along_or_else_the_later(int garden, int kitchen, string expected)
    {
        using var player =
            new Player(new Setup().InChapter("garden", garden).With(ChapterKey("kitchen"), ChapterRecord(kitchen)));
        Assert.Equal(expected, player.WaitForHome().Resolve<IChaptersController>().GetCurrentChapterConfig()?.ChapterId);
    }

    [Fact]
    public void A_chapter_that_has_just_unlocked_is_scrolled_to_and_only_then_opens_and_shines()
    {
        // Seven levels are finished, so one win completes the farm and unlocks the snow chapter.
        // The invitation is marked as shown beforehand so that it does not come up over the list.
        using var player =
            new Player(new Setup().InChapter("farm", finished: 7).With(EPrefsKey.game_daily_event_shown_invite, 1));
        player.Tap("Funny Farm").WinLevel().Claim<UIChapterCompleteScreen>();
        var card = player.Card("snow");
        // The card still looks locked right after the claim, because it opens only when the list
        // has scrolled to it.
        Assert.Equal(EMenuChapterItemState.LOCKED, card.State);

        player.Wait(2);
        Assert.Equal(EMenuChapterItemState.UNLOCKED, card.State);
        var shines = player.Find<UIMenuChaptersPanel>().SceneObject.GetInChildren<Shine>();
        Assert.True(Assert.Single(shines, shine => shine.IsPlaying).Transform.IsChildOf(card.Transform));
        // The card's centre must lie in the middle part of the window, between 25 and 70 percent
        // of its height, which shows that the list did scroll.
        Assert.InRange(card.Transform.ScreenRect().Center.Y, player.Window.Size.Y * 0.25f, player.Window.Size.Y * 0.7f);
    }

    /// <summary>The card still looks locked while the list scrolls to it; the one after it still needs 8 plays.</summary>
    [Fact]
    public void A_chapter_tapped_in_the_moment_before_it_opens_is_played_and_no_popup_counts_nothing_to_go()
    {
        using var player = new Player(new Setup().InChapter("farm", finished: 7)
            .With(EPrefsKey.game_daily_event_shown_invite, 1).With(EPrefsKey.game_epic_coloring_shown_invite, 1));
        player.Tap("Funny Farm").WinLevel().Claim<UIChapterCompleteScreen>().WaitForHome();
        var card = player.Card("snow");
        Assert.Equal(EMenuChapterItemState.LOCKED, card.State);

        // The tap falls while the card still shows LOCKED, yet the chapter behind it is open, so
        // the level must start without a popup.
        player.TapAt(card.Transform.ScreenRect().Center).Wait(1);
        Assert.False(player.Sees("more to go"));
        player.WaitForLevel();
        Assert.Equal("snow", player.Resolve<IChaptersLevelsContainer>().CurrentChapterConfig?.ChapterId);

        player.Tap("Home").WaitForHome().Wait(2).Tap(player.Card("space")).WaitFor("Only 8 more to go!");
    }

    [Fact]
    public void A_second_card_tapped_while_the_first_ones_level_loads_is_ignored()
    {
        using var player = new Player(new Setup().InChapter("garden", finished: 4).With(ChapterKey("kitchen"), ChapterRecord(0)));
        var kitchen = player.WaitForHome().Card("kitchen").Transform.ScreenRect().Center;
        player.Tap("Sunny Garden").TapAt(kitchen).WinLevel();

        // The win raises garden from 4 to 5. Had the second tap switched the chapter, the win
        // would have gone to kitchen and garden would still be at 4.
        Assert.Equal(ChapterRecord(5), player.Store.GetString(ChapterKey("garden"), null));
    }

    [Fact]
    public void Scrolling_reuses_the_banners_rasters()
    {
        using var player = new Player(new Setup().InChapter("sea", finished: 1));
        player.WaitForHome().Window.IsVisible = true;
        // The wheel runs one way, back past the start and forward again, so banners leave the view
        // and return.
        foreach (var notches in new[] { 9, -18, 18 })
            player.Wheel(player.ScreenCenter, notches).Wait(0.6f);

        var banners = player.Resolve<IChaptersConfigs>().InOrder().Select(chapter => chapter.BannersConfig);
        // A chapter has two banners, so a sum of 2 allows one raster for each, and the lower limit
        // of 1 proves that something was drawn. Drawing again after a scroll would push the sum
        // higher.
        Assert.All(banners, both =>
            Assert.InRange(both.UnlockedBannerSprite!.RasterizationCount + both.LockedBannerSprite!.RasterizationCount, 1, 2));
    }
}
