/*
 * Checks the saved star balance and the counter that shows it. xUnit builds a new instance for
 * each case, so each starts from its own player with 10 stars and disposes it at the end. Stars
 * are changed through the controller, then read back from it or from the counter's label.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class StarsTests : IDisposable
{
    private readonly Player _player = new(new Setup().With(EPrefsKey.player_stars, 10));

    private PlayerStarsController Wallet => _player.Resolve<PlayerStarsController>();

    private UIPlayerStarsPanel Counter => _player.Resolve<UIPlayerStarsPanel>();

    private string Shown => Counter.SceneObject.GetInChildren<Label>().Single().Text;

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(false, -15, 0)]
    [InlineData(true, -15, 10)]
    [InlineData(true, 5, 15)]
    [InlineData(false, int.MaxValue, int.MaxValue)]
    public void The_balance_stays_in_range_and_unlimited_stars_are_never_spent(bool isUnlimited, int delta, int balance)
    {
        // From 10 stars, -15 stops at 0, or leaves 10 when stars are unlimited; 10 + int.MaxValue
        // would wrap, so it stops at int.MaxValue.
        _player.Resolve<PlayerStarsCheatsView>().IsUnlimitedStars = isUnlimited;
        Assert.Equal(isUnlimited, Wallet.IsEnoughStars(11));
        Wallet.IncCurrentStars(delta);
        _player.Restart();
        Assert.Equal(balance, Wallet.GetCurrentStars());
    }

    [Fact]
    public void The_counter_counts_up_to_a_gain_and_jumps_to_a_loss()
    {
        Wallet.IncCurrentStars(40);
        _player.Wait(0.2f);
        Assert.DoesNotContain(Shown, new[] { "10", "50" });

        Wallet.SetCurrentStars(8);
        Assert.Equal("8", Shown);
        // Waits out any count-up towards 50 that could still overwrite the 8.
        _player.Wait(1);
        Assert.Equal("8", Shown);
    }

    [Fact]
    public void Overlapping_flights_both_call_back_and_pay_nothing()
    {
        var landed = 0;
        Counter.PlayStars(10, Vector2.Zero, () => landed++);
        _player.Wait(0.5f);
        Counter.PlayStars(200, Vector2.One, () => landed++);
        _player.Wait(3);
        Assert.Equal((2, 10), (landed, Wallet.GetCurrentStars()));
    }
}
