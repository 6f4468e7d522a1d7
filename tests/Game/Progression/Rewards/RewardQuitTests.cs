/*
 * Cuts the saving of a claim short at one flush after another and checks what the player finds
 * after a restart. Each round starts a new player on a store wrapped by a PowerCut, earns the
 * reward, arms the cut and claims. It then restarts on the restored data and claims whatever is
 * offered again. The rounds end once a claim finishes without reaching its cut. A second test
 * quits before the claim has begun.
 */
namespace Tamsolt.Tests;

/// <summary>The game may go off at any moment of a claim, and then the reward has been paid once or is offered again.</summary>
public sealed class RewardQuitTests
{
    /// <summary>More than any claim writes, with the chain and the way home after it.</summary>
    private const int MostFlushes = 20;

    private static readonly Func<Player, Player> s_winLevel = player => player.Tap("Play").WinLevel();

    /// <summary>
    /// Each entry gives the state to start from, the way to earn the reward, the way to reach it
    /// again after a restart, and its pay without an ad. A chapter is offered at once on the home
    /// screen, the daily event after a tap, and gift and rank at the next finish.
    /// </summary>
    private static readonly Dictionary<string, Reward> s_rewards = new()
    {
        ["gift"] = new(new Setup().BeforeGift(), s_winLevel, player => player.Tap("Play").WinAndCollect(), Payment.Gift),
        ["rank"] = new(
            new Setup().InChapter("garden", finished: 1).With(EPrefsKey.player_exp_current, 20),
            s_winLevel, player => player.Tap("Play").WinAndCollect(), Payment.RankUp),
        ["chapter"] = new(
            new Setup().InChapter("garden", finished: 7), player => player.Tap("Sunny Garden").WinLevel(),
            player => player.CollectOffered(), Payment.Chapter),
        ["daily event"] = new(
            new Setup().InDailyEvent(won: 19), player => player.PlayDailyEvent().WinLevel(),
            player => player.Tap("Daily event").CollectOffered(), Payment.DailyEvent),
    };

    [Theory]
    [InlineData("gift", false)]
    [InlineData("gift", true)]
    [InlineData("rank", false)]
    [InlineData("rank", true)]
    [InlineData("chapter", false)]
    [InlineData("chapter", true)]
    [InlineData("daily event", false)]
    [InlineData("daily event", true)]
    public void A_reward_is_paid_once_wherever_the_power_goes_off_in_its_claim(string name, bool watchesAd)
    {
        var reward = s_rewards[name];
        var claimed = reward.Pay with { Stars = (watchesAd ? 2 : 1) * reward.Pay.Stars };
        for (var flushes = 0; flushes < MostFlushes; flushes++)
        {
            var cut = new PowerCut();
            using var player = new Player(reward.Setup with { WrapStore = cut.Wrap });
            reward.Earn(player).WaitUntil(() => OpenScreen(player, reward) is not null, what: reward.Pay.Screen.Name);
            // Balances are read before the cut is armed, so the difference taken later belongs to
            // the claim alone.
            var (screen, stars, hints) = (OpenScreen(player, reward)!, player.Wait(2).Stars, player.Hints);

            cut.After(flushes);
            if (watchesAd)
                player.Tap("Watch").WatchAd();
            else
                player.Tap(player.ClaimButton);
            player.WaitUntil(() => !screen.IsVisible).Wait(2);
            // The claim needed no more flushes than this round allowed, so the earlier rounds have
            // covered each point in it.
            if (!cut.HasCut)
                return;

            player.Restart(() => cut.Restore(player.DataFolder));
            var paid = reward.Pay with { Stars = player.Stars - stars, Hints = player.Hints - hints };
            var again = reward.Again(player).Where(payment => payment.Screen == reward.Pay.Screen).ToList();
            // Two outcomes pass: paid in full with no new offer, or nothing paid and one offer of
            // the plain reward. Stars without hints, or a payment followed by a new offer, fail.
            Assert.True(
                (paid == claimed && again is []) || (paid is { Stars: 0, Hints: 0 } && again.SequenceEqual([reward.Pay])),
                $"Off after {flushes} flushes: {paid.Stars} stars and {paid.Hints} hints paid, then {again.Count} claims");
        }

        Assert.Fail($"The claim went on flushing beyond {MostFlushes} flushes.");
    }

    [Theory]
    [InlineData("gift")]
    [InlineData("rank")]
    [InlineData("chapter")]
    [InlineData("daily event")]
    public void A_reward_earned_just_before_a_quit_is_offered_after_it(string name)
    {
        var reward = s_rewards[name];
        using var player = new Player(reward.Setup);
        reward.Earn(player).Restart();
        // Getting back to the reward may mean winning another level, so payments from other
        // screens are left out.
        Assert.Equal([reward.Pay], reward.Again(player).Where(payment => payment.Screen == reward.Pay.Screen));
    }

    private static UIBaseRewardsClaimScreen? OpenScreen(Player player, Reward reward) => player.Shown<UIBaseRewardsClaimScreen>()
        .FirstOrDefault(shown => shown.GetType() == reward.Pay.Screen && shown.ScreenState == EScreenState.OPEN);

    private sealed record Reward(Setup Setup, Func<Player, Player> Earn, Func<Player, List<Payment>> Again, Payment Pay);
}
