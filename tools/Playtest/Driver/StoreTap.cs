namespace Tamsolt.Playtest;

/// <summary>Stands between the game and its store, passes everything on, and watches each flush.</summary>
public abstract class StoreTap(SqliteStore store) : IStore
{
    private bool _isTouched = true;

    public string? DamagedCopy => store.DamagedCopy;

    public string? SaveFailure => store.SaveFailure;

    protected SqliteStore Store => store;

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
        var isTouched = _isTouched;
        _isTouched = false;
        Flush(isTouched);
    }

    /// <summary>Flushes <see cref="Store"/>.</summary>
    /// <param name="isTouched">Something was written since the last flush, if only the same value again.</param>
    protected abstract void Flush(bool isTouched);

    private SqliteStore Touch()
    {
        _isTouched = true;
        return store;
    }
}
