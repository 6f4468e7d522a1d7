using System.Text.Json;

namespace Tamsolt.Playtest;

/// <summary>
/// Writes a line with all that the store holds before each flush that changes it, and <see cref="Flushed"/> after it.
/// </summary>
public sealed class WitnessedStore(SqliteStore store, TextWriter witness) : StoreTap(store)
{
    public const string Flushed = "flushed";

    private string? _lastFlushed;

    /// <summary>Every entry, on one line.</summary>
    public static string Contents(MemoryStore store) => JsonSerializer.Serialize(store.Keys.Order(StringComparer.Ordinal)
        .ToDictionary(key => key, key => store.GetString(key, null) ?? (object)store.GetFloat(key, store.GetInt(key, 0))));

    protected override void Flush(bool isTouched)
    {
        var contents = isTouched ? Contents(Store) : _lastFlushed;
        var isNews = contents != _lastFlushed;
        _lastFlushed = contents;
        if (isNews)
            witness.WriteLine(contents);
        Store.Flush();
        if (isNews)
            witness.WriteLine(Flushed);
    }
}
