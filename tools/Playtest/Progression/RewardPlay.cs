namespace Tamsolt.Playtest;

/// <summary>Reading and collecting rewards.</summary>
public static class RewardPlay
{
    /// <summary>Longer than any reward chain animates before it opens its next screen.</summary>
    private const float ChainTime = 4;

    extension(Player player)
    {
        public int Stars => player.Resolve<PlayerStarsController>().GetCurrentStars();

        public int Hints => player.Resolve<GameHintsDataController>().Count;

        /// <summary>As screens show it, from 1.</summary>
        public int Rank => player.Resolve<IPlayerExpLevelsController>().GetExpLevelCurrent + 1;

        public DailyEventItem? DailyEvent => player.Resolve<DailyEventController>().CurrentDailyEventItem;

        /// <summary>Of a claim screen's two buttons that need no ad, the one that it shows.</summary>
        public string ClaimButton => player.Sees("Just collect") ? "Just collect" : "Collect";

        public UIMenuChapterInfoItem Card(string chapterId) =>
            player.Runtime.Scenes.FindAll<UIMenuChapterInfoItem>().Single(card => card.ChapterConfig?.ChapterId == chapterId);

        public Player WaitForOpen<TScreen>() where TScreen : UIBaseScreen => player.WaitUntil(
            () => player.Shown<TScreen>().Any(screen => screen.ScreenState == EScreenState.OPEN),
            what: $"{typeof(TScreen).Name} to open");

        public Player WaitForHome() => player.WaitForOpen<UIChaptersGameHomeScreen>();

        /// <summary>From the home screen by way of the map to the event's next level.</summary>
        public Player PlayDailyEvent() =>
            player.Tap("Daily event").WaitForOpen<UIDailyEventMapScreen>().Wait(1).Tap<UIDailyEventMapScreen>("Play");

        /// <summary>Waits for the screen, collects without an ad, and waits until the screen has closed.</summary>
        public Player Claim<TScreen>() where TScreen : UIBaseRewardsClaimScreen
        {
            var screen = player.WaitForOpen<TScreen>().Shown<TScreen>().Last();
            return player.Wait(2).Tap(player.ClaimButton).WaitUntil(() => !screen.IsVisible).Wait(0.5f);
        }

        /// <summary>
        /// Wins a level, collects all that its chain offers, and declines any invite. Tells what was paid, in order.
        /// </summary>
        public List<Payment> WinAndCollect()
        {
            var payments = player.WinLevel().WaitForFinishScreen().CollectOffered();
            if (player.CanTap("close"))
                player.Tap("close");
            return payments;
        }

        /// <summary>Collects without an ad each claim screen that opens, until none comes. Tells what was paid, in order.</summary>
        public List<Payment> CollectOffered()
        {
            List<Payment> payments = [];
            while (player.TryWaitUntil(player.Sees<UIBaseRewardsClaimScreen>, ChainTime))
            {
                var (screen, stars, hints) =
                    (player.Shown<UIBaseRewardsClaimScreen>().Last().GetType(), player.Stars, player.Hints);
                player.Claim<UIBaseRewardsClaimScreen>();
                payments.Add(new Payment(screen, player.Stars - stars, player.Hints - hints));
            }

            return payments;
        }

        /// <summary>Plays on by the Next button, and stays wherever the last level's chain has left the player.</summary>
        public List<Payment> WinAndCollect(int levels) =>
            [.. Enumerable.Range(0, levels).SelectMany(level => (level == 0 ? player : player.Tap("Next")).WinAndCollect())];
    }
}
