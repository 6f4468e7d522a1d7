/*
 * Follows the paints and stars of one player through an epic picture of 61 regions, where a region
 * costs one paint. Unlock plays chapters up to the rank that opens the mode, RunOutOfPaints spends
 * the 60 paints at hand, BuyAPack trades 10 stars for 50 more, and ComeBackAndFinish restarts and
 * colors the last region. Each step relies on the screen and balances left by the one before.
 */
namespace Tamsolt.Playtest;

/// <summary>A new player who watches no ad unlocks the epic mode, and finishes its first picture over two sittings.</summary>
public sealed class EpicJourney : IJourney
{
    public string Name => "epic";

    public void Play(Player player)
    {
        Unlock(player);
        RunOutOfPaints(player);
        BuyAPack(player);
        ComeBackAndFinish(player);
        LeaveForTheChapters(player);
    }

    private static void Unlock(Player player)
    {
        player.WinAndCollect();
        player.Tap("Next").WaitForHome().Tap("Epic pictures").WaitFor("open at rank 4, Colorist");
        player.Tap(player.Card("garden")).WinAndCollect(levels: 7);
        player.WaitForHome().Tap(player.Card("kitchen")).WinAndCollect(levels: 4);
        // Rank 3 is checked right before the win that must bring both the rank-up and the invite.
        player.Expect(player.Rank == 3).Tap("Next").WinLevel().Claim<UIPlayerExpLevelRewardsScreen>();
        player.WaitForOpen<UIEpicColoringActivationScreen>().Tap("Let's color!").WaitForPicker().WaitFor("Up and Away");
    }

    private static void RunOutOfPaints(Player player)
    {
        player.Expect(player.Paints == 60).StartColoring().ColorRegions(60).Expect(player is { Paints: 0, ColoredRegions: 60 });
        player.ColorRegions(1).WaitFor("Out of paints!").Expect(player.ColoredRegions == 60);
    }

    private static void BuyAPack(Player player)
    {
        var stars = player.Stars;
        player.Tap("Get paints").Expect(player.Paints == 50 && player.Stars == stars - 10);
    }

    private static void ComeBackAndFinish(Player player)
    {
        // 60 of 61 regions are 98.4 percent, shown as 98.
        player.Restart().OpenEpic().WaitFor("98").Expect(player is { Paints: 50, ColoredRegions: 60 });

        var stars = player.Stars;
        // The win itself must pay nothing; the 20 stars come with Collect, and the one region left
        // takes the paints from 50 to 49.
        player.StartColoring().WinLevel().WaitForFinishScreen().Expect(player.Stars == stars);
        player.Tap("Collect").WaitForPicker().WaitFor("100").Expect(player.Stars == stars + 20 && player.Paints == 49);

        // The count spans both sittings: 60 regions before the restart and one after.
        var reported = player.Analytics("appmetrica")
            .Count(line => line.ToJsonString().Contains("game_epic_coloring_level_progress"));
        player.Expect(reported == 61, "a progress event for each region, since each is more than a percent");
    }

    private static void LeaveForTheChapters(Player player)
    {
        var stars = player.Stars;
        player.Tap("Back to the levels")
            .WaitUntil(() => player.Level is { IsActive: true, GetLevelConfig.GetGameType: EGameType.CHAPTER });
        player.Tap("Home").OpenEpic().WaitFor("Koi Pond").Expect(player.Stars == stars);
    }
}
