using Tamsolt.Desktop.Services;

namespace Tamsolt.Playtest;

/// <summary>Does anything at any moment, and now and then really solves a level, so that it gets deep into the game.</summary>
public sealed partial class Monkey(Player player, Tally tally)
{
    public const string Wins = "levels won";

    private const int RememberedMoves = 8;
    private const string AdFailureAskedFor = "FailedToDisplayEvent";

    private static readonly EPrefsKey[] s_balances =
    [
        EPrefsKey.player_stars, EPrefsKey.player_inventory_hints, EPrefsKey.game_epic_coloring_paints,
        EPrefsKey.player_exp_current,
    ];

    private readonly Random _random = new(player.Setup.Seed);
    private readonly Queue<string> _lastMoves = [];

    public bool MayRestart { get; init; } = true;

    /// <summary>A checksum of every move so far: what it was, when it ended and what the screen said then.</summary>
    public uint Trace { get; private set; }

    /// <summary>Makes one move, and stops a few frames after it, so that the next often lands in a transition.</summary>
    /// <exception cref="PlaytestException">The game broke a rule.</exception>
    public void Move() => Make(PickMove());

    /// <summary>Goes home without a restart, starts a level and wins it.</summary>
    public void WinOnceMore() => Make(PlayFromHome);

    /// <summary>Gets a second try, since a shaky hand's drawing is now and then refused, and rightly.</summary>
    private void PlayFromHome()
    {
        if (!player.Try(Play))
            Play();

        void Play() => player.GoHome().Tap<UIChaptersGameHomeScreen>("Play").WinLevel();
    }

    private void Make(Action move)
    {
        Remember(move.Method.Name);
        try
        {
            move();
            player.WaitForLoading().Frames(_random.Next(1, 20));
            CheckRules();
        }
        catch (PlaytestException exception)
        {
            throw new PlaytestException($"{exception.Message}\n  After: {string.Join(", ", _lastMoves)}");
        }

        LookAround();
    }

    private void Remember(string move)
    {
        _lastMoves.Enqueue($"{move} at {player.SecondsPlayed:F1} s");
        if (_lastMoves.Count > RememberedMoves)
            _lastMoves.Dequeue();
        tally.Add("moves", move);
        AddToTrace($"{move} {Time.FrameCount}");
    }

    private void CheckRules()
    {
        player.Forgive(AdFailureAskedFor);
        player.Expect(!player.HasErrors, "no error in the log");
        foreach (var balance in s_balances)
            player.Expect(player.Store.GetInt(balance.ToString(), 0) >= 0, $"{balance} not to be negative");
        player.Expect(player.Runtime.Scenes.FindAll<BaseLevelItem>(includeInactive: true).Count() <= 1, "one level at most");
        player.WaitUntil(
            () => Time.Scale > 0 || player.Sees<AdCard>() || player.Sees<UIConsentScreen>(),
            seconds: 2,
            "time to run, with neither an ad nor the consent screen up");
    }

    private void LookAround()
    {
        foreach (var screen in player.Shown<UIBaseScreen>().Where(screen => screen.IsVisible))
        {
            if (screen is AdCard ad)
                tally.Add("seen", $"{ad.Type} ad");
            else if (screen is UIEpicColoringPaintsBuyPanel || screen.GetType().Name.EndsWith("Screen", StringComparison.Ordinal))
                tally.Add("seen", screen.GetType().Name);
        }

        AddToTrace(string.Concat(player.VisibleTexts).Replace(player.DataFolder, "", StringComparison.Ordinal));
    }

    private void AddToTrace(string text) => Trace = text.Aggregate(Trace, (sum, letter) => BitOperations.Crc32C(sum, letter));
}
