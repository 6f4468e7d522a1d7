/*
 * Plays one new player on their own earnings through a first win, the chapters in order, the daily
 * event and an epic picture. Finish goes home first and wins what a chapter has left, so it copes
 * with one already begun. The closing checks look for rewarded ads in the log, and for active
 * cheats or an open ad.
 */
using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

/// <summary>One new player gets through every chapter, a daily event and an epic picture, on what play alone has paid.</summary>
public sealed class GrandJourney : IJourney
{
    public string Name => "grand";

    public void Play(Player player)
    {
        player.WinAndCollect();
        player.Tap("Next");
        foreach (var chapter in ChaptersConfigs.Load(player.Runtime.Assets).InOrder())
            Finish(player, chapter);
        WinTheDailyEvent(player);
        ColorAnEpicPicture(player);

        player.Expect(
            !player.Logged.Any(line => line.Contains("ShowRewardedAd", StringComparison.Ordinal)), "no rewarded ad to be shown");
        player.Expect(!CheatsManager.Instance.IsActive && !player.Sees<AdCard>());
    }

    private static void Finish(Player player, IChapterConfig chapter)
    {
        var card = player.GoHome().Card(chapter.ChapterId);
        // Counts the levels still to win: with 20 levels and index 1, 19 are left.
        var left = chapter.LevelsCount - card.ChapterStateData!.CurrentLevelIndex;
        var payments = player.Tap(card).WinAndCollect(left);
        player.Expect(payments.Exists(paid => paid.Screen == Payment.Chapter.Screen), $"the reward for {chapter.ChapterId}");
        player.GoHome().Expect(player.Card(chapter.ChapterId).State == EMenuChapterItemState.COMPLETED);
    }

    private static void WinTheDailyEvent(Player player)
    {
        player.PlayDailyEvent();
        player.WinAndCollect(player.DailyEvent!.LevelsCount);
        player.Expect(player.DailyEvent is { IsComplete: true, IsCollect: true });
    }

    /// <summary>The picture has more regions than a new player has paints.</summary>
    private static void ColorAnEpicPicture(Player player)
    {
        var picture = player.GoHome().OpenEpic().Tap("Later picture").WaitForPicker().Picture;
        // Buys packs until there is a paint for each region. A pass that adds no paints fails its
        // Expect, so running out of stars ends the loop instead of repeating it.
        while (player.Paints < picture.Regions.Count())
        {
            var paints = player.Paints;
            player.Tap("Get paints").Wait(2).Expect(player.Paints > paints, "enough stars for a pack");
        }

        player.StartColoring().WinLevel().WaitForFinishScreen();
        // Read after the packs are paid for, so the check sees what Collect adds.
        var stars = player.Stars;
        player.Tap("Collect").WaitForPicker().Expect(player.Stars > stars, "the picture's reward");
    }
}
