/*
 * Initialize starts one fetch and a routine that polls it each frame, then OnFetchCompleted
 * decides whether the response is used. IsLoaded is the switch for all reads: while it is false
 * the getters ask RemoteConfigDefault, and afterwards they parse the response's text and cache the
 * result by type. Only a successful response of REMOTE origin whose RC_SUCCESS parses as true sets
 * it. The polling runs on RoutinesController, so that must be available when Initialize is called.
 */
using System.Globalization;

namespace Tamsolt.Project.Toolkit;

/// <summary>
/// The game's tunable numbers. It fetches once, at its start, and never waits for that: until a configuration with
/// RC_SUCCESS has come, reads go to <see cref="RemoteConfigDefault"/>. From then on a key that it lacks reads as the
/// caller's default.
/// </summary>
public class RemoteConfigController : ContainerSingleton<RemoteConfigController>
{
    [Inject] private readonly RemoteConfigConfigs _remoteConfigConfigs = null!;
    [Inject] private readonly RemoteConfigDefault _remoteConfigDefault = null!;
    [Inject(Optional = true)] private readonly IRemoteConfigSource? _source = null;

    /// <summary>
    /// One cache per type, filled only by reads made while IsLoaded is true.
    /// </summary>
    private readonly Dictionary<ERemoteConfigKey, string?> _stringValues = [];
    private readonly Dictionary<ERemoteConfigKey, int> _intValues = [];
    private readonly Dictionary<ERemoteConfigKey, float> _floatValues = [];
    private readonly Dictionary<ERemoteConfigKey, bool> _boolValues = [];
    private readonly Dictionary<ERemoteConfigKey, long> _longValues = [];
    /// <summary>
    /// Never null, so Fetched can look up a key before any fetch has ended.
    /// </summary>
    private RemoteConfigResponse _response = RemoteConfigResponse.Default;

    /// <summary>Raised once, when the fetch has been handled, with whether its values are now in use.</summary>
    public event Action<bool>? onInitialized;

    /// <summary>The fetch has ended, well or badly.</summary>
    public bool IsInitialize { get; private set; }

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// The member's name is the key looked up in the response, so the two must match exactly.
    /// </summary>
    public static string GetKey(ERemoteConfigKey key) => Enum.GetName(key)!;

    public override void Initialize()
    {
        base.Initialize();
        FetchConfigs(_remoteConfigConfigs.GetEnvironmentId(), null);
    }

    /// <summary>
    /// Strings need a function of their own, because Parse takes only value types.
    /// </summary>
    public string? GetString(ERemoteConfigKey key, string? defaultValue = null) => IsLoaded
        ? GetValue(_stringValues, key, defaultValue, static (text, fallback) => text ?? fallback)
        : _remoteConfigDefault.GetString(key, defaultValue);

    public int GetInt(ERemoteConfigKey key, int defaultValue = 0) =>
        IsLoaded ? GetValue(_intValues, key, defaultValue, Parse) : _remoteConfigDefault.GetInt(key, defaultValue);

    public float GetFloat(ERemoteConfigKey key, float defaultValue = 0) =>
        IsLoaded ? GetValue(_floatValues, key, defaultValue, Parse) : _remoteConfigDefault.GetFloat(key, defaultValue);

    public bool GetBool(ERemoteConfigKey key, bool defaultValue = false) =>
        IsLoaded ? GetValue(_boolValues, key, defaultValue, Parse) : _remoteConfigDefault.GetBool(key, defaultValue);

    public long GetLong(ERemoteConfigKey key, long defaultValue = 0) =>
        IsLoaded ? GetValue(_longValues, key, defaultValue, Parse) : _remoteConfigDefault.GetLong(key, defaultValue);

    /// <summary>The value of a key whose text is JSON; null if it has none, or a damaged one.</summary>
    public T? GetJson<T>(ERemoteConfigKey key) where T : class =>
        JsonText.Parse<T>(GetString(key), $"{key} in the remote configuration");

    /// <summary>
    /// The invariant culture makes "1.5" read as 1.5 whatever the device's language. Text that
    /// doesn't fit the type gives the fallback: null, "1.5" for an int, or "1" for a bool, which
    /// accepts only true and false.
    /// </summary>
    private static T Parse<T>(string? text, T fallback) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private static string Report(string outcome) => $"RemoteConfigController -> ApplyRemoteSettings -> {outcome}";

    /// <summary>
    /// Parses at the first read of a key and then answers from the cache until ClearCachedValues.
    /// </summary>
    private T GetValue<T>(
        Dictionary<ERemoteConfigKey, T> cache, ERemoteConfigKey key, T defaultValue, Func<string?, T, T> parse) =>
        cache.TryGetValue(key, out var value) ? value : cache[key] = parse(Fetched(key), defaultValue);

    private string? Fetched(ERemoteConfigKey key) => _response.Values.GetValueOrDefault(GetKey(key));

    private void FetchConfigs(string? environmentId, string? userId)
    {
        // Without a source, a finished task stands in, so that the same completion path runs and
        // onInitialized is still raised.
        var fetch = _source?.FetchAsync(environmentId, userId) ?? Task.FromResult(RemoteConfigResponse.Default);
        RoutinesController.Instance.StartSceneRoutine(Await(fetch));
    }

    private IEnumerator<Wait> Await(Task<RemoteConfigResponse> fetch)
    {
        // Waits at least one frame even if the task is already finished, which gives others time
        // to subscribe to onInitialized.
        do
            yield return Wait.Frame;
        while (!fetch.IsCompleted);
        // Reading Result of a faulted or cancelled task would throw, so those become the Failed
        // response.
        OnFetchCompleted(fetch.IsCompletedSuccessfully ? fetch.Result : RemoteConfigResponse.Failed);
    }

    private void OnFetchCompleted(RemoteConfigResponse response)
    {
        if (response.IsSuccess)
            ApplyRemoteSettings(response);
        else
            Log.Warning(Report("New settings couldn't loaded."));

        onInitialized?.Invoke(IsLoaded);
        IsInitialize = true;
    }

    /// <summary>
    /// Cached and default origins are only logged: _response and IsLoaded stay as they were, and
    /// reads go on using RemoteConfigDefault.
    /// </summary>
    private void ApplyRemoteSettings(RemoteConfigResponse response)
    {
        switch (response.Origin)
        {
            case ERemoteConfigOrigin.REMOTE:
                Log.Info(Report("New settings loaded this session; update values accordingly."));
                // Must come before CheckRemoteSettings, which looks up RC_SUCCESS in this field.
                _response = response;
                CheckRemoteSettings();
                break;
            case ERemoteConfigOrigin.CACHED:
                Log.Warning(Report("No settings loaded this session; using cached values from a previous session."));
                break;
            default:
                Log.Warning(Report("No settings loaded this session; using default values."));
                break;
        }

        // Drops values parsed from an earlier response, so that the next reads use the new one.
        if (IsLoaded)
            ClearCachedValues();
    }

    /// <summary>
    /// Reads the response directly, because GetBool would ask the defaults while IsLoaded is false.
    /// A missing or unreadable RC_SUCCESS counts as false.
    /// </summary>
    private void CheckRemoteSettings() => IsLoaded = Parse(Fetched(ERemoteConfigKey.RC_SUCCESS), false);

    private void ClearCachedValues()
    {
        _stringValues.Clear();
        _intValues.Clear();
        _floatValues.Clear();
        _boolValues.Clear();
        _longValues.Clear();
    }
}
