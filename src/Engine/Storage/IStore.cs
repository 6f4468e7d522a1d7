namespace Tamsolt.Engine.Storage;

/// <summary>
/// Saved integers, floats and texts under text keys. Reads are cheap. An entry of another type reads as absent, and no
/// operation throws. Main thread only.
/// </summary>
public interface IStore
{
    /// <summary>Where an earlier save was put because it could not be read, if that happened at this start.</summary>
    string? DamagedCopy { get; }

    /// <summary>
    /// Why the last commit failed, in a few plain words, while what it held waits to be tried again; null when all that
    /// was written is saved or on its way. It outlasts the store's closing, which tries once more.
    /// </summary>
    string? SaveFailure { get; }

    bool HasKey(string key);

    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue);

    string? GetString(string key, string? defaultValue);

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    void Delete(string key);

    void DeleteAll();

    /// <summary>Commits what was written. The runtime does so at the end of every frame and at exit.</summary>
    void Flush();
}
