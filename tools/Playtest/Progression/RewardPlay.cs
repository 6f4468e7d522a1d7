namespace Tamsolt.Playtest;

/// <summary>Reading and collecting rewards.</summary>
public static class RewardPlay
{
    extension(Player player)
    {
        /// <summary>Of a claim screen's two buttons that need no ad, the one that it shows.</summary>
        public string ClaimButton => player.Sees("Just collect") ? "Just collect" : "Collect";

        public Player WaitForOpen<TScreen>() where TScreen : UIBaseScreen => player.WaitUntil(
            () => player.Shown<TScreen>().Any(screen => screen.ScreenState == EScreenState.OPEN), what: $"{typeof(TScreen).Name} to open");

        /// <summary>Waits for the screen, collects without an ad, and waits until the screen has closed.</summary>
        public Player Claim<TScreen>() where TScreen : UIBaseRewardsClaimScreen =>
            player.WaitForOpen<TScreen>().Wait(2).Tap(player.ClaimButton).WaitUntil(() => !player.Sees<TScreen>());
    }
}
