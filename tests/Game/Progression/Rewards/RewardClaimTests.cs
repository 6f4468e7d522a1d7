/*
 * Plays reward claims through the game's own screens and compares the stars and hints before and
 * after. Each test saves a state just short of a reward, or with one unclaimed, then wins a level
 * or opens the home screen and claims. Restarts, second taps and early exits in mid-claim check
 * that a reward is neither lost nor paid twice. The later tests cover the gift: the dots of its
 * strip, its goal and the levels carried over. The last one checks which reward panels each finish
 * screen holds, and in which order.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class RewardClaimTests
{
    /// <summary>
    /// With 8 levels finished the chapter is complete, so its claim opens at the start; with 7, one
    /// win is still needed.
    /// </summary>
    private static readonly Setup s_chapterUnclaimed = new Setup().InChapter("garden", finished: 8);

    /// <summary>The garden's last level also makes a new rank.</summary>
    private static readonly Setup s_beforeTwoRewards = new Setup().InChapter("garden", finished: 7)
        .With(EPrefsKey.player_exp_current, 60);

    [Fact]
    public void An_ad_multiplies_the_stars_only_when_it_is_watched_and_never_the_hints()
    {
        using var player = new Player(new Setup().InChapter("garden", finished: 7));
        player.Tap("Sunny Garden").WinLevel().WaitForOpen<UIChapterCompleteScreen>();
        var before = player.Stars;

        // An ad closed early brings a message and pays nothing, and the claim stays open for
        // another try.
        player.Tap("Watch").CloseAd().WaitFor<UIMessagePopupScreen>();
        Assert.Equal((before, 0), (player.Stars, player.Hints));

        // The chapter pays 25 stars and 2 hints; the watched ad doubles the stars to 50 and leaves
        // the hints at 2.
        player.Wait(5).Tap("Watch").WatchAd().WaitForHome();
        Assert.Equal((before + 50, 2), (player.Stars, player.Hints));
    }

    [Theory]
    [InlineData(10, 1)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void An_ad_is_offered_only_for_a_factor_above_one_and_huge_rewards_do_not_wrap(int stars, int factor)
    {
        using var player = new Player(new Setup().BeforeGift().Tuned(
            (ERemoteConfigKey.game_hint_free_reward_stars, $"{stars}"),
            (ERemoteConfigKey.game_hint_free_reward_ads_factor, $"{factor}")));
        player.Tap("Play").WinLevel().WaitForOpen<UIFreeGiftCompleteScreen>();
        Assert.Equal(factor > 1, player.Sees("Watch"));

        if (factor > 1)
            player.Tap("Watch").WatchAd();
        else
            player.Tap("Collect");
        player.WaitUntil(() => !player.Sees<UIFreeGiftCompleteScreen>());
        // int.MaxValue times int.MaxValue wraps to 1 in 32 bits, which falls below the lower
        // bound. For that case the range holds a single value, so the balance must stop exactly at
        // int.MaxValue.
        Assert.InRange(player.Stars, stars, int.MaxValue);
    }

    [Fact]
    public void A_chapter_is_paid_once_despite_a_second_tap_and_quitting_while_the_stars_fly()
    {
        using var player = new Player(s_chapterUnclaimed);
        var collect = player.WaitForOpen<UIChapterCompleteScreen>().Shown<Label>().Single(label => label.Text == "Collect");
        // The second tap goes to the point where the label was, as a hasty player's would.
        player.Tap(collect).TapAt(collect.Transform.ScreenRect().Center);
        // The screen must still be up here, or the restart below would come after the claim
        // instead of during it.
        Assert.True(player.Sees<UIChapterCompleteScreen>());

        player.Restart().Wait(2);
        Assert.False(player.Sees<UIChapterCompleteScreen>());
        Assert.Equal((25, 2), (player.Stars, player.Hints));
    }

    [Fact]
    public void An_event_left_unclaimed_is_paid_from_the_home_screen_and_only_once()
    {
        using var player = new Player(new Setup().InDailyEvent(won: 20));
        // Restarts right after the tap, so the payment must already be saved by then; "All done!"
        // then shows that the event has nothing left to claim.
        player.Tap("Daily event").WaitForOpen<UIDailyEventCompleteScreen>().Wait(2).Tap(player.ClaimButton);

        player.Restart().Tap("Daily event").WaitFor("All done!");
        Assert.Equal((50, 3), (player.Stars, player.Hints));
    }

    [Fact]
    public void Rewards_of_several_chapters_are_offered_one_after_another()
    {
        using var player = new Player(s_chapterUnclaimed.With(SavedProgress.ChapterKey("sea"), SavedProgress.ChapterRecord(8)));
        // Each chapter pays 25 stars and 2 hints. Reaching a level through Play shows that no
        // third claim stands in the way.
        player.Claim<UIChapterCompleteScreen>().Claim<UIChapterCompleteScreen>().Tap("Play").WaitForLevel();
        Assert.Equal((50, 4), (player.Stars, player.Hints));
    }

    [Theory]
    [InlineData("Next")]
    [InlineData("Home")]
    [InlineData("Restart")]
    public void Leaving_while_the_chain_runs_still_pays_each_reward_once(string button)
    {
        using var player = new Player(s_beforeTwoRewards);
        player.Tap("Sunny Garden").WinLevel().WaitForFinishScreen();
        // Read after the win, because a won level pays a star of its own that must not count as
        // part of the rewards.
        var before = player.Stars;

        // The button is pressed before the claims open, and they must still come in the chain's
        // order, rank before chapter. The wait at the end gives a repeated claim time to show up.
        player.Tap(button).Claim<UIPlayerExpLevelRewardsScreen>().Claim<UIChapterCompleteScreen>().WaitForHome().Wait(3);
        Assert.False(player.Sees<UIBaseRewardsClaimScreen>());
        Assert.Equal((before + 15 + 25, 2), (player.Stars, player.Hints));
    }

    [Fact]
    public void Next_pressed_twice_after_an_events_last_level_still_pays_it_once()
    {
        using var player = new Player(new Setup().InDailyEvent(won: 19));
        player.PlayDailyEvent().WinLevel().WaitForFinishScreen();
        // The label is kept from before the first tap, so the second tap can aim at its place even
        // if the screen has started to leave.
        var (before, next) = (player.Stars, player.Shown<Label>().Single(label => label.Text == "Next"));

        player.Tap(next).TapAt(next.Transform.ScreenRect().Center).Claim<UIDailyEventCompleteScreen>();
        player.Tap("Daily event").WaitFor("All done!");
        Assert.Equal((before + 50, 3), (player.Stars, player.Hints));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void Senseless_remote_numbers_never_stop_play_or_take_anything_away(int value)
    {
        string[] features = ["game_hint_free_", "game_daily_event_", "game_chapters_", "player_exp_"];
        // The keys are picked by prefix, so a number added later to one of these features is
        // tested without a change here. The two exceptions keep their usual values.
        var numbers = Enum.GetValues<ERemoteConfigKey>()
            .Except([ERemoteConfigKey.game_daily_event_enable, ERemoteConfigKey.player_exp_levels])
            .Where(key => features.Any($"{key}".StartsWith));
        using var player = new Player(new Setup().InDailyEvent(won: 19).Tuned([.. numbers.Select(key => (key, $"{value}"))]));

        var payments = player.PlayDailyEvent().WinAndCollect();
        Assert.All(payments, paid => Assert.True(paid is { Stars: >= 0, Hints: >= 0 }));
        // Two days on and after a restart, another level must still be playable with the same
        // numbers.
        player.Tap("Next").WaitForHome().JumpClock(TimeSpan.FromDays(2)).Restart().Tap("Play").WinAndCollect();
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(int.MaxValue, 20)]
    public void A_gift_has_a_dot_for_each_level_as_far_as_they_fit_its_strip(int goal, int count)
    {
        using var player = new Player(new Setup().BeforeGift().With(EPrefsKey.game_hint_free_levels_number, goal));
        player.Tap("Play").WinLevel().WaitForFinishScreen().Wait(2);

        // Checks the centres of the dots against the strip, so a goal of int.MaxValue must be cut
        // down to 20 dots that fit.
        var room = player.WaitFor<UIHintFreeGiftDots>().Transform.ScreenRect();
        var dots = player.Shown<UIHintFreeGiftProgressItem>().ToList();
        Assert.Equal(count, dots.Count);
        Assert.All(dots, dot => Assert.True(room.Contains(dot.Transform.ScreenRect().Center)));
    }

    /// <summary>Beyond 20 levels a gift, a dot stands for several.</summary>
    [Theory]
    [InlineData(7, 3, 2)]
    [InlineData(40, 1, 0)]
    [InlineData(40, 3, 1)]
    [InlineData(40, 39, 19)]
    [InlineData(30, 1, 0)]
    [InlineData(21, 20, 19)]
    public void The_dot_of_the_last_counted_level_stands_out_and_those_before_it_are_ticked(int goal, int counted, int current)
    {
        // One level less than the case names is saved, since the win below counts the last one.
        // The rows agree with counted × dots / goal, rounded up, less one: for 20 of 21 levels on
        // 20 dots, 19.05 rounds up to 20, which gives index 19.
        using var player = new Player(new Setup().BeforeGift()
            .With(EPrefsKey.game_hint_free_levels_number, goal)
            .With(EPrefsKey.game_hint_free_levels_number_completed, counted - 1));
        player.Tap("Play").WinLevel().WaitForFinishScreen().Wait(2);

        var marks = GiftMarks(player);
        Assert.Equal(current, marks.IndexOf("star"));
        Assert.Single(marks, mark => mark == "star");
        Assert.All(marks.Take(current), mark => Assert.Equal("done", mark));
        // Together with the checks above this fixes the order: ticked dots, one star, then open
        // dots.
        Assert.DoesNotContain("done", marks.Skip(current));
    }

    [Fact]
    public void Once_the_gift_is_paid_the_finish_screen_counts_towards_the_next_one()
    {
        using var player = new Player(new Setup().BeforeGift());
        player.Tap("Play").WinLevel().WaitForFinishScreen();
        Assert.Equal(["done", "done", "done", "done", "star"], GiftMarks(player));

        player.Claim<UIFreeGiftCompleteScreen>();
        // The same finish screen is still showing, but its strip has moved on to the next gift,
        // with all five dots open.
        Assert.Equal(["Chip", "Chip", "Chip", "Chip", "Chip"], GiftMarks(player));
        Assert.DoesNotContain(player.Shown<Image>(), image => image.SceneObject.Name == "Opened");
    }

    [Fact]
    public void Home_pressed_while_the_photo_flashes_leads_home_and_the_gift_waits_for_the_next_finish()
    {
        using var player = new Player(new Setup().BeforeGift());
        // Stops at the moment the fade screen closes, after the win but before the gift can be
        // claimed, so that Home interrupts the chain there.
        player.Tap("Play").WinLevel().WaitUntil(() => player.Find<UIFadeScreen>().ScreenState == EScreenState.CLOSING);
        var home = player.Shown<Button>().Single(button => button.SceneObject.Name == "Home");

        player.TapAt(home.Transform.ScreenRect().Center).WaitForHome().Wait(2);
        Assert.False(player.Sees<UIBaseLevelFinishScreen>() || player.Sees<UIFreeGiftCompleteScreen>());
        // The one star is the level's own pay; the gift has paid nothing yet and has to appear at
        // the next finish.
        Assert.Equal(1, player.Stars);

        Assert.Contains(Payment.Gift, player.Tap("Play").WinAndCollect());
    }

    /// <summary>
    /// The win adds one level to those counted, and the saved goal applies to the first gift, the
    /// remote one to those after it. With goal 5, 7 counted and remote goal 2, the win makes 8: the
    /// first gift takes 5, the second takes 2, and 1 is left. A saved goal of 0 means that none is
    /// set, and a negative remote goal gives no gift and counts nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 3, 2, 1)]
    [InlineData(3, 1, 5, 0, 2)]
    [InlineData(3, 2, 5, 1, 0)]
    [InlineData(5, 7, 2, 2, 1)]
    [InlineData(0, 0, -4, 0, 0)]
    [InlineData(0, 0, int.MaxValue, 0, 1)]
    public void A_gift_keeps_its_goal_until_it_is_taken_and_spare_levels_carry_over(
        int goal, int counted, int remoteGoal, int gifts, int left)
    {
        using var player = new Player(new Setup().InChapter("garden", finished: 1)
            .With(EPrefsKey.game_hint_free_levels_number, goal)
            .With(EPrefsKey.game_hint_free_levels_number_completed, counted)
            .Tuned((ERemoteConfigKey.game_hint_free_levels_number, $"{remoteGoal}")));

        Assert.Equal(gifts * 10, player.Tap("Play").WinAndCollect().Sum(paid => paid.Stars));
        Assert.Equal(left, player.Resolve<FreeHintsGiftDataController>().CompletedNumber);
    }

    [Fact]
    public void Every_mode_and_kind_has_one_finish_screen_with_the_chain_of_that_mode()
    {
        using var player = new Player();
        var (rank, gift) = (typeof(UIPlayerExpLevelRewardsProgressPanel), typeof(UIHintFreeGiftProgressPanel));
        var chains = new Dictionary<EGameType, Type[]>
        {
            [EGameType.CHAPTER] = [rank, typeof(UIChaptersProgressLevelFinishPanel)],
            [EGameType.SIMPLE] = [rank, gift],
            [EGameType.DAILY_EVENT] = [rank, typeof(UIDailyEventProgressPanel), gift],
        };

        foreach (var (mode, chain) in chains)
        {
            // One level of each type is enough, as the screen is chosen by mode and level type.
            foreach (var level in new MainListRoute().Levels(player.Setup).DistinctBy(level => level.GetLevelType))
            {
                level.Initialize(mode, 0, false);
                // Inactive screens are searched too, because no level is being finished here.
                // Single makes both a missing screen and two competing ones fail.
                var screen = Assert.Single(
                    player.Runtime.Scenes.Active.FindAll<UIBaseLevelFinishScreen>(includeInactive: true),
                    screen => LevelConfig.IsActiveScreen(level, screen.GameType, screen.LevelType));
                // The sequences are compared in order, so moving a panel among the screen's
                // children breaks this as surely as removing it.
                Assert.Equal(
                    chain, screen.SceneObject.GetInChildren<UIBaseLevelFinishRewardsPanel>(true).Select(step => step.GetType()));
            }
        }
    }

    /// <summary>The look of each dot of the finish screen's gift strip: "done", "star" for the last level, or an open "Chip".</summary>
    private static List<string> GiftMarks(Player player)
    {
        // A dot holds several images of which one is shown at a time; Single throws if a dot shows
        // none or two.
        var shown = player.Shown<Image>().ToHashSet();
        return [.. player.Shown<UIHintFreeGiftProgressItem>()
            .Select(dot => dot.SceneObject.GetInChildren<Image>().Where(shown.Contains).Single().SceneObject.Name)];
    }
}
