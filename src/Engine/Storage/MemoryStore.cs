/*
 * Keeps typed values in a dictionary and reports each changed key through OnChanged. The setters
 * widen to long, double or string and share Set, while DeleteAll goes through Delete, so a
 * subclass hears of every removal. SqliteStore fills Entries directly when it loads, which reports
 * nothing, then gathers the reported keys until Flush.
 */
namespace Tamsolt.Engine.Storage;

/// <summary>A store that lasts as long as the object does, and the cache of one that lasts longer.</summary>
public class MemoryStore : IStore
{
    public string? DamagedCopy { get; init; }

    public string? SaveFailure { get; protected set; }

    public IReadOnlyCollection<string> Keys => Entries.Keys;

    /// <summary>Each value is a long, a double or a string.</summary>
    protected Dictionary<string, object> Entries { get; } = [];

    public bool HasKey(string key) => Entries.ContainsKey(key);

    /// <summary>
    /// Clamps a long outside the range of int, so a stored 3000000000 reads as 2147483647.
    /// </summary>
    public int GetInt(string key, int defaultValue) =>
        Entries.GetValueOrDefault(key) is long value ? int.CreateSaturating(value) : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        Entries.GetValueOrDefault(key) is double value ? (float)value : defaultValue;

    public string? GetString(string key, string? defaultValue) => Entries.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (Entries.Remove(key))
            OnChanged(key);
    }

    public void DeleteAll()
    {
        foreach (var key in Entries.Keys.ToArray())
            Delete(key);
    }

    public virtual void Flush() { }

    protected virtual void OnChanged(string key) { }

    private void Set(string key, object value)
    {
        // Equals compares the type too: a double 1 over a long 1 is a change, NaN over NaN is not.
        if (value.Equals(Entries.GetValueOrDefault(key)))
            return;

        Entries[key] = value;
        OnChanged(key);
    }
}
