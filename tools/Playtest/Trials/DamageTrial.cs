/*
 * Plays the game on an input damaged according to a seed. Run picks the kind of input, and that
 * kind's helper returns a Damage: the setup to play, the name that a report must contain, and
 * whether the damaged text still parses. Play visits the modes, restarts the game, and checks
 * errors and log against that Damage. One Random serves both the helpers and the Vandal, so adding
 * or moving a draw changes what each later draw gives for the same seed.
 */
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Tamsolt.Playtest;

/// <summary>
/// Damages one input and goes where the game uses it. The game may refuse the input or make do with it, but it may not throw,
/// its first error must name the input, one that is malformed must be reported, and the player must always get home.
/// </summary>
public sealed class DamageTrial : ITrial
{
    private const string RemoteName = "remote configuration";

    /// <summary>The home screen's ways into the modes.</summary>
    private static readonly string[] s_entrances = ["Play", "Daily event", "Epic pictures"];

    /// <summary>The buttons that start a level on a mode's own screen.</summary>
    private static readonly string[] s_starters = ["Play", "Color"];

    /// <summary>
    /// NamesInput looks for these as case-sensitive substrings, so their spaces count. The enum's
    /// names are read at run time, which covers a new tunable without a change here.
    /// </summary>
    private static readonly string[] s_namings =
        ["Asset ", " is damaged", "levelName = ", "the unknown level", .. Enum.GetNames<ERemoteConfigKey>()];

    public string Run(int seed, Tally tally)
    {
        var random = new Random(seed);
        var vandal = new Vandal(random);
        using var content = new ContentCopy();
        var setup = Veteran(content.Setup with { Seed = seed });
        // Seed 6 leaves 2, then one draw in five damages the store file and the other four a saved
        // record. Seed 7 leaves 3 and damages the remote configuration.
        var damage = (seed % 4) switch
        {
            0 => LevelFile(content, setup, random, vandal),
            1 => Config(content, setup, random, vandal),
            2 when random.Next(5) == 0 => StoreFile(setup, vandal),
            2 => SavedRecord(setup, random, vandal),
            _ => Remote(content, setup, vandal),
        };
        try
        {
            var isReported = Play(damage);
            tally.Add(damage.Kind, isReported ? "reported" : "made do with");
            // Deed is read only after Play, because a store file is damaged during the visit and
            // not before it.
            return $"{damage.Name}, {vandal.Deed}";
        }
        catch (Exception exception)
        {
            throw new PlaytestException($"{damage.Name}, {vandal.Deed}: {PlaytestException.Describe(exception)}");
        }
    }

    /// <summary>Has a record of every kind, and every mode open.</summary>
    private static Setup Veteran(Setup setup) => setup.InDailyEvent(won: 19).InChapter("kitchen", finished: 7)
        .WithRegionsLeft("balloons", left: 3)
        .With(EPrefsKey.game_hint_free_levels_number, 5)
        .With(EPrefsKey.game_hint_free_levels_number_completed, 3)
        .Tuned((ERemoteConfigKey.player_exp_by_level, "10"), (ERemoteConfigKey.app_rate_us_levels, "[6, 30]"));

    private static Damage LevelFile(ContentCopy content, Setup setup, Random random, Vandal vandal)
    {
        var (level, route) = random.Pick([.. LevelPlay.All(setup)]);
        var (path, prepared) = ($"{level.GetAssetPath}.svg", route.Prepare(content.Setup, level));
        var text = vandal.Svg(content.Read(path));
        content.Write(path, text);
        return new Damage("level files", path, prepared, IsMalformed(() => XElement.Parse(text)))
        {
            // Goes straight to the damaged level by its own route, since a tour of the modes might
            // never open it.
            Visit = player => PlayWhatComes(player, () => route.Enter(player, level)),
        };
    }

    private static Damage Config(ContentCopy content, Setup setup, Random random, Vandal vandal)
    {
        var path = $"{random.Pick([.. new AssetLibrary(setup.ContentFolder).List("config", "json")])}.json";
        var text = vandal.Json(content.Read(path));
        content.Write(path, text);
        // One time in four the player lacks the records that Veteran adds, so the config also
        // meets a fresh start.
        var player = random.Next(4) == 0 ? content.Setup : setup;
        return new Damage("configs", path, player with { HasConsented = false }, IsMalformed(text));
    }

    private static Damage SavedRecord(Setup setup, Random random, Vandal vandal)
    {
        // The pattern "is var anyKey" matches whatever was picked and only gives it a name. The
        // new value may have another type than the game expects, but there is no text to parse, so
        // no report is demanded.
        if (random.Next(3) == 0 && random.Pick([.. setup.Saved.Keys, .. Enum.GetNames<EPrefsKey>()]) is var anyKey)
            return new Damage("saved records", anyKey, setup.With(anyKey, vandal.Value()), IsMalformed: false);

        var (key, record) = random.Pick([.. setup.Saved.Where(entry => entry.Value is string and ['{', ..])]);
        var text = vandal.Json((string)record);
        // Garble can empty the text. The parser would reject that, yet an empty record is not held
        // to be malformed, so the game may pass over it in silence.
        return new Damage("saved records", key, setup.With(key, text), text.Length > 0 && IsMalformed(text));
    }

    /// <summary>
    /// The damage is done in the callback of Restart, after the first run of the game, so it falls
    /// on a store that the game has already used.
    /// </summary>
    private static Damage StoreFile(Setup setup, Vandal vandal) => new("store files", SqliteStore.FileName, setup, false)
    {
        Visit = player =>
            VisitEveryMode(player.Restart(() => vandal.Bytes(Path.Combine(player.DataFolder, SqliteStore.FileName)))),
    };

    private static Damage Remote(ContentCopy content, Setup setup, Vandal vandal)
    {
        var values = JsonElement.Parse(content.Read("config/remote-defaults.json")).GetProperty("valuesDictionary");
        // The raw text begins with its brace, so position 1 is just inside it: {"a":1} becomes
        // {"RC_SUCCESS": true,"a":1} before the damage.
        var text = vandal.Json(values.GetRawText().Insert(1, "\"RC_SUCCESS\": true,"));
        return new Damage("remote configurations", RemoteName, setup with { RemoteConfig = text }, IsMalformed(text));
    }

    /// <summary>
    /// A trailing comma is let through, so [1,] counts as well-formed and need not be reported,
    /// while a text cut off in the middle must be.
    /// </summary>
    private static bool IsMalformed(string json) =>
        IsMalformed(() => JsonElement.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true }));

    /// <summary>
    /// Only the parsers' own exceptions mean malformed. Any other exception passes through and
    /// fails the trial.
    /// </summary>
    private static bool IsMalformed(Func<object> parse)
    {
        try
        {
            parse();
            return false;
        }
        catch (Exception exception) when (exception is JsonException or XmlException)
        {
            return true;
        }
    }

    /// <summary>Tells whether the game reported the damage.</summary>
    private static bool Play(Damage damage)
    {
        using var player = new Player(damage.Setup);
        (damage.Visit ?? VisitEveryMode)(player.Wait(1));
        // The second start has to cope with the damage too, and with whatever the game saved
        // during the visit. Errors are taken after it, so they cover both runs.
        player.Restart().GoHome();

        var errors = player.TakeErrors();
        // A line break followed by "   at " is how .NET begins a line of a stack trace, so an
        // error holding one came from an exception.
        foreach (var error in errors)
            player.Expect(!error.Contains("\n   at ", StringComparison.Ordinal), $"no exception, but: {error}");
        // Only the first error has to name the input, as later ones may be mere consequences.
        if (errors is [var first, ..])
            player.Expect(NamesInput(first, damage), $"the first error to name the input: {first}");
        // A logged message that contains the name is report enough, even if no error was raised.
        var isReported = errors.Count > 0
            || player.Logged.Any(message => message.Contains(damage.Name, StringComparison.Ordinal));
        player.Expect(isReported || !damage.IsMalformed, "a message");
        return isReported;
    }

    /// <summary>Or the file, record, tunable or level that the damage led to.</summary>
    private static bool NamesInput(string error, Damage damage) =>
        s_namings.Append(damage.Name).Any(name => error.Contains(name, StringComparison.Ordinal));

    private static void VisitEveryMode(Player player)
    {
        // Read only after a good rating, which is far off.
        _ = player.Resolve<IAppStore>().PageUrl;
        foreach (var entrance in s_entrances)
            PlayWhatComes(player.GoHome(), () => player.Tap(entrance));
        // The loop's last visit ended at home, so these are the home screen's cards. With no
        // unlocked card the chapters are skipped.
        var cards = player.Shown<UIMenuChapterInfoItem>();
        if (cards.FirstOrDefault(card => card.State == EMenuChapterItemState.UNLOCKED) is { } card)
            PlayWhatComes(player, () => player.Tap(card));
    }

    /// <summary>Nothing need come, and what comes need not be winnable.</summary>
    private static void PlayWhatComes(Player player, Action enter)
    {
        player.Try(enter);
        // "Play" is also an entrance on the home screen. Without this check, a mode that refused
        // to open would have its entrance tapped again as if it were a starter.
        var isInMode = player.Wait(2).Resolve<GameController>().GameType != EGameType.NONE;
        if (isInMode && Array.Find(s_starters, player.CanTap) is { } start)
            player.Try(() => player.Tap(start).Wait(2));
        player.Snapshot().Dispose();
        // The level may have begun without a starter, or not at all, so the player's state decides
        // and not the tap.
        if (player.Level is { IsActive: true })
            player.Try(() => player.WinLevel().Wait(6));
        player.GoHome();
    }

    private sealed record Damage(string Kind, string Name, Setup Setup, bool IsMalformed)
    {
        /// <summary>
        /// Null means VisitEveryMode.
        /// </summary>
        public Action<Player>? Visit { get; init; }
    }
}
