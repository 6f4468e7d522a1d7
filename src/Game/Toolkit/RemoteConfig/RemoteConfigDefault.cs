/*
 * Answers typed reads of configuration keys from text held in memory, so that a value is at hand
 * before a fetch completes. Injection calls both Initialize overloads: one loads the saved copy,
 * the other listens to the controller. After a successful load a new snapshot replaces the whole
 * dictionary and is then saved. The typed getters go through Parse and GetString, so saved text
 * wins over authored text, and the caller's default comes last.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsolt.Project.Toolkit;

/// <summary>What a key reads as until a fetch is in use: the copy of the last usable fetch, else the authored text.</summary>
public class RemoteConfigDefault
{
    /// <summary>
    /// CacheLoadedValues leaves these out, so a fetch stores no text under them.
    /// </summary>
    private static readonly ERemoteConfigKey[] _ignoredKeys = [ERemoteConfigKey.NONE, ERemoteConfigKey.RC_SUCCESS];

    [Inject] private readonly RemoteConfigController _remoteConfigController = null!;

    private readonly ValuesDictionary _valuesDictionary = [];
    [JsonIgnore] private Dictionary<string, string?> _savedDictionary = [];

    [Inject]
    public void Initialize() => LoadValues();

    [Inject]
    public void Initialize(RemoteConfigController remoteConfigController)
    {
        remoteConfigController.onInitialized += OnRemoteConfigLoaded;
        // The event may have been raised before this object subscribed, so the handler is then run
        // by hand with the stored outcome.
        if (remoteConfigController.IsInitialize)
            OnRemoteConfigLoaded(remoteConfigController.IsLoaded);
    }

    public string? GetString(ERemoteConfigKey key, string? defaultValue) =>
        GetString(RemoteConfigController.GetKey(key), defaultValue);

    /// <summary>A key that the last fetch lacked was saved as null, and reads as null here too.</summary>
    public string? GetString(string key, string? defaultValue) =>
        _savedDictionary.TryGetValue(key, out var text) || _valuesDictionary.TryGetValue(key, out text) ? text : defaultValue;

    public int GetInt(ERemoteConfigKey key, int defaultValue) => Parse(key, defaultValue);

    public long GetLong(ERemoteConfigKey key, long defaultValue) => Parse(key, defaultValue);

    public float GetFloat(ERemoteConfigKey key, float defaultValue) => Parse(key, defaultValue);

    public bool GetBool(ERemoteConfigKey key, bool defaultValue) => Parse(key, defaultValue);

    private T Parse<T>(ERemoteConfigKey key, T defaultValue) where T : struct, IParsable<T>
    {
        // Missing, null and empty text all give the caller's default. Other text is read in the
        // invariant culture, so "1.5" is one and a half whatever the player's locale.
        if (GetString(key, null) is not { Length: > 0 } text)
            return defaultValue;

        return T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : default;
    }

    private void OnRemoteConfigLoaded(bool loaded)
    {
        // A failed load leaves the earlier snapshot in place, both in memory and in the
        // preferences.
        if (!loaded)
            return;

        CacheLoadedValues();
        SaveValues();
    }

    /// <summary>
    /// GetKey also names the keys for GetString, so saving and lookup agree. ToDictionary throws on
    /// a duplicate, so two enum members must not share a name.
    /// </summary>
    private void CacheLoadedValues() => _savedDictionary = Enum.GetValues<ERemoteConfigKey>().Except(_ignoredKeys)
        .ToDictionary(RemoteConfigController.GetKey, key => _remoteConfigController.GetString(key, null));

    private void SaveValues() =>
        PrefsController.SetString(EPrefsKey.app_remote_config, JsonSerializer.Serialize(_savedDictionary), autoSave: true);

    private void LoadValues() =>
        _savedDictionary = SavedRecord.Load<Dictionary<string, string?>>(EPrefsKey.app_remote_config) ?? [];

    public sealed class ValuesDictionary : Dictionary<string, string?>;
}
