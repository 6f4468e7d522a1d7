using System.Text.Json;

namespace Tamsolt.Playtest;

/// <summary>The computer that a <see cref="Player"/> sits down at.</summary>
public sealed record Setup
{
    public WindowSize Size { get; init; } = WindowSize.Default;

    /// <summary>A real window of that size, for every frame to be drawn in.</summary>
    public IWindow? Screen { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Date { get; init; } = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    /// <summary>The computer's time zone; see <see cref="TimeZones"/> for some with summer time.</summary>
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>False leaves the store without an answer, so that the game begins with the consent screen.</summary>
    public bool HasConsented { get; init; } = true;

    public bool IsDebug { get; init; }

    public bool IsScratchDemo { get; init; }

    /// <summary>The JSON text of the remote configuration, if there is one.</summary>
    public string? RemoteConfig { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A data folder that stays when the player has left, in place of a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Puts something between the game and its store, at each start.</summary>
    public Func<SqliteStore, IStore>? WrapStore { get; init; }

    /// <summary>What the store holds before the first start: ints, floats and strings. See <see cref="With"/>.</summary>
    public IReadOnlyDictionary<string, object> Saved { get; init; } = new Dictionary<string, object>();

    /// <summary>This setup with one more saved value.</summary>
    public Setup With(string key, object value) => this with { Saved = new Dictionary<string, object>(Saved) { [key] = value } };

    /// <inheritdoc cref="With(string, object)"/>
    public Setup With(Enum key, object value) => With(key.ToString(), value);

    /// <summary>
    /// This setup with some tunables changed and the others as authored, as if an earlier run had fetched them.
    /// </summary>
    public Setup Tuned(params (ERemoteConfigKey Key, string Value)[] values) => With(
        EPrefsKey.app_remote_config, JsonSerializer.Serialize(values.ToDictionary(pair => $"{pair.Key}", pair => pair.Value)));

    public void SaveTo(IStore store)
    {
        if (HasConsented)
            store.SetInt(nameof(EPrefsKey.app_user_consent), (int)EConsentState.ACCEPTED);
        foreach (var (key, value) in Saved)
            Write(store, key, value);
    }

    /// <summary>Saves an int, a float or a string under its own type.</summary>
    public static void Write(IStore store, string key, object value)
    {
        if (value is int whole)
            store.SetInt(key, whole);
        else if (value is float number)
            store.SetFloat(key, number);
        else
            store.SetString(key, (string)value);
    }
}
