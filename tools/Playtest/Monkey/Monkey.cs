using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

/// <summary>Does anything at any moment, and now and then really solves a level, so that it gets deep into the game.</summary>
public sealed partial class Monkey
{
    private const int TriesToWin = 300;
    private const int RememberedMoves = 8;
    private const string AdFailureAskedFor = "FailedToDisplayEvent";

    private static readonly EPrefsKey[] s_balances =
        [EPrefsKey.player_stars, EPrefsKey.player_inventory_hints, EPrefsKey.game_epic_coloring_paints, EPrefsKey.player_exp_current];

    private readonly Player _player;
    private readonly Random _random;
    private readonly Queue<string> _lastMoves = [];
    private int _wins;

    private Monkey(Player player, int seed) => (_player, _random) = (player, new Random(seed));

    /// <summary>Returns the number of levels won on the way.</summary>
    /// <exception cref="PlaytestException">The game broke a rule, or could not be played on from where the monkey left it.</exception>
    public static int Run(int seed, int minutes)
    {
        using var player = new Player(new Setup { Seed = seed, HasConsented = false });
        var monkey = new Monkey(player, seed);
        while (player.SecondsPlayed < minutes * 60)
            monkey.Make(monkey.PickMove());
        monkey.WinOnceMore();
        return monkey._wins;
    }

    private void WinOnceMore()
    {
        var before = _wins;
        for (var tries = 0; tries < TriesToWin && _wins == before; tries++)
        {
            Make(PressButton);
            Make(Pause);
            Make(Solve);
        }

        Require(_wins > before, "No level can be reached and won any more");
    }

    private void Make(Action move)
    {
        _lastMoves.Enqueue($"{move.Method.Name} at {_player.SecondsPlayed:F1} s");
        if (_lastMoves.Count > RememberedMoves)
            _lastMoves.Dequeue();

        move();
        _player.WaitForLoading();
        _player.Frames(_random.Next(1, 20));
        _player.Forgive(AdFailureAskedFor);
        Require(!_player.HasErrors, "The game logged an error");
        foreach (var balance in s_balances)
            Require(_player.Store.GetInt(balance.ToString(), 0) >= 0, $"{balance} is negative");
        Require(_player.TryWaitUntil(() => Time.Scale > 0 || MayFreezeTime(), 2), "Time is frozen without an ad or the consent screen");
    }

    private bool MayFreezeTime() => _player.Sees<AdCard>() || _player.Sees<UIConsentScreen>();

    private void Require(bool condition, string fault)
    {
        if (!condition)
            throw _player.Failure($"{fault}, after {string.Join(", ", _lastMoves)}");
    }
}
