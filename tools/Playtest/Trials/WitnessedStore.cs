using System.Text.Json;

namespace Tamsolt.Playtest;

/// <summary>
/// Writes a line with all that the store holds before each flush that changes it, and <see cref="Flushed"/> after it.
/// </summary>
public sealed class WitnessedStore(SqliteStore store, TextWriter witness) : IStore
{
    public const string Flushed = "flushed";

    private string? _lastFlushed;
    private bool _isTouched = true;

    public string? DamagedCopy => store.DamagedCopy;

    /// <summary>Every entry, on one line.</summary>
    public static string Contents(MemoryStore store) => JsonSerializer.Serialize(store.Keys.Order(StringComparer.Ordinal)
        .ToDictionary(key => key, key => store.GetString(key, null) ?? (object)store.GetFloat(key, store.GetInt(key, 0))));

    public bool HasKey(string key) => store.HasKey(key);

    public int GetInt(string key, int defaultValue) => store.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => store.GetFloat(key, defaultValue);

    public string? GetString(string key, string? defaultValue) => store.GetString(key, defaultValue);

    public void SetInt(string key, int value) => Touch().SetInt(key, value);

    public void SetFloat(string key, float value) => Touch().SetFloat(key, value);

    public void SetString(string key, string value) => Touch().SetString(key, value);

    public void Delete(string key) => Touch().Delete(key);

    public void DeleteAll() => Touch().DeleteAll();

    public void Flush()
    {
        var contents = _isTouched ? Contents(store) : _lastFlushed;
        var isNews = contents != _lastFlushed;
        (_lastFlushed, _isTouched) = (contents, false);
        if (isNews)
            witness.WriteLine(contents);
        store.Flush();
        if (isNews)
            witness.WriteLine(Flushed);
    }

    private SqliteStore Touch()
    {
        _isTouched = true;
        return store;
    }
}
