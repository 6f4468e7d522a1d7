/*
 * Runs small samples of the trials: a one-minute monkey run for each of three seeds, three rounds
 * of reloads, and a search of the heap for listeners added twice. The reload test asserts nothing
 * itself and fails only if the trial throws.
 */
namespace Tamsolt.Tests;

/// <summary>A taste of each trial. Their verbs run them by the hundred.</summary>
public sealed class TrialTests
{
    [Fact]
    public void A_seed_replays_the_monkeys_run_move_for_move()
    {
        // Each run gets a new trial and tally, so equal traces for the two runs of seed 3 come
        // from the seed alone.
        var traces = Array.ConvertAll([3, 3, 4], seed => new MonkeyTrial(minutes: 1).Run(seed, new Tally()));

        Assert.Equal(traces[0], traces[1]);
        Assert.NotEqual(traces[0], traces[2]);
    }

    [Fact]
    public void Wipes_and_reloads_leave_nothing_of_the_old_scene() => new ReloadTrial(rounds: 3).Run(seed: 1, new Tally());

    [Fact]
    public void The_heap_shows_a_doubled_listener_and_who_holds_it()
    {
        using var player = new Player();
        var game = player.Resolve<GameController>();
        game.onGameTypeSetCallback += Listen;
        // The same method of the same object is added a second time on purpose, and Single demands
        // that the heap shows no other doubled listener in the game.
        game.onGameTypeSetCallback += Listen;

        var doubled = Assert.Single(new Heap(player.Runtime).DoubledListeners());
        Assert.Contains("Listen, held by GameController.onGameTypeSetCallback", doubled);
    }

    private void Listen(EGameType mode) => GC.KeepAlive(this);
}
