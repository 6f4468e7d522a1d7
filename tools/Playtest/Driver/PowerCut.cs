namespace Tamsolt.Playtest;

/// <summary>
/// The power going off in the middle of play. Give <see cref="Wrap"/> to a <see cref="Setup"/>; <see cref="After"/> picks
/// the flush after which it goes, and <see cref="Restore"/>, while the game is closed, leaves the data folder as that
/// flush left it, as if nothing had been written later.
/// </summary>
public sealed class PowerCut
{
    private SqliteStore? _store;
    private int? _flushesLeft;
    private List<(string Key, object Value)>? _kept;

    /// <summary>The chosen flush has come.</summary>
    public bool HasCut => _kept is not null;

    public IStore Wrap(SqliteStore store)
    {
        _store = store;
        return new Wire(store, this);
    }

    /// <summary>Counts from now the flushes that write anything; with 0 the power goes now, between two flushes.</summary>
    public void After(int flushes)
    {
        (_flushesLeft, _kept) = (flushes, null);
        Count();
    }

    /// <summary>For <see cref="Player.Restart"/>.</summary>
    public void Restore(string dataFolder)
    {
        var kept = _kept ?? throw new PlaytestException("The power never went off.");
        using var store = SqliteStore.Open(dataFolder);
        store.DeleteAll();
        foreach (var (key, value) in kept)
            Setup.Write(store, key, value);
    }

    /// <summary>An int reads the same whatever default is asked for, and a float reads as no int.</summary>
    private static object Read(MemoryStore store, string key) =>
        (object?)store.GetString(key, null) ?? (store.GetInt(key, int.MinValue) == store.GetInt(key, int.MaxValue)
            ? (object)store.GetInt(key, 0)
            : store.GetFloat(key, 0));

    private void Count()
    {
        if (_flushesLeft is not { } left || _store is not { } store)
            return;

        _flushesLeft = left - 1;
        if (left == 0)
            (_kept, _flushesLeft) = ([.. store.Keys.Select(key => (key, Read(store, key)))], null);
    }

    private sealed class Wire(SqliteStore store, PowerCut cut) : StoreTap(store)
    {
        protected override void Flush(bool isTouched)
        {
            Store.Flush();
            if (isTouched)
                cut.Count();
        }
    }
}
