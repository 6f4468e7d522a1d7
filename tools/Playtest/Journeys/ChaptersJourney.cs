/*
 * Plays four legs in a fixed order, as each starts from the progress and screen that the one
 * before left. Taps and wins move the game on, while the expectations between them check payments,
 * card states and rank.
 */
using static Tamsolt.Playtest.Payment;
using static Tamsolt.Project.Progression.EMenuChapterItemState;

namespace Tamsolt.Playtest;

/// <summary>A new player's way through two chapters and on to a gift, with a restart while a reward is waiting.</summary>
public sealed class ChaptersJourney : IJourney
{
    public string Name => "chapters";

    public void Play(Player player)
    {
        ComeHomeAfterTheFirstLevel(player);
        FinishTheGardenAcrossARestart(player);
        FinishTheKitchen(player);
        EarnAGift(player);
    }

    private static void ComeHomeAfterTheFirstLevel(Player player)
    {
        player.Expect(player.WaitForLevel().GetLevelConfig.GetGameType == EGameType.CHAPTER);
        player.Expect(player.WinAndCollect() is []).Tap("Next").WaitForHome();
        player.Expect(player.Card("garden") is { State: UNLOCKED, ChapterStateData.CurrentLevelIndex: 1 });
        // The garden has 8 levels, 1 + 6 + 1 across this journey, so one win leaves the 7 in this
        // message.
        player.Tap(player.Card("kitchen")).WaitFor("Only 7 more to go!").Tap("OK");
    }

    private static void FinishTheGardenAcrossARestart(Player player)
    {
        player.Tap(player.Card("garden"));
        player.Expect(player.WinAndCollect(levels: 6).SequenceEqual([RankUp, RankUp])).Expect(player.Rank == 3);

        player.Tap("Next").WinLevel().WaitForOpen<UIChapterCompleteScreen>();
        // Read while the reward is still unclaimed, so that after the restart the totals must have
        // grown by exactly one chapter reward, neither lost nor paid twice.
        var (stars, hints) = (player.Stars, player.Hints);
        player.Restart().Claim<UIChapterCompleteScreen>();
        player.Expect(player.Stars == stars + Chapter.Stars && player.Hints == hints + Chapter.Hints);
        player.Expect(player.Rank == 3 && player.Card("garden").State == COMPLETED && player.Card("kitchen").State == UNLOCKED);
    }

    private static void FinishTheKitchen(Player player)
    {
        player.Tap(player.Card("kitchen"));
        player.Expect(player.WinAndCollect(levels: 8).SequenceEqual([RankUp, Chapter])).WaitForHome();
        player.WaitUntil(() => player.Card("sea").State == UNLOCKED);
        // Finishing the kitchen opens the sea but not the farm.
        player.Expect(player.Card("kitchen").State == COMPLETED && player.Card("farm").State == LOCKED);
    }

    private static void EarnAGift(Player player)
    {
        player.Tap("Play");
        // Rank 3 after the garden, plus one rank-up in the kitchen and one here, makes 5.
        player.Expect(player.WinAndCollect(levels: 5).SequenceEqual([RankUp, Gift])).Expect(player.Rank == 5);
    }
}
