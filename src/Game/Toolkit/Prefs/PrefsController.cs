/*
 * Every typed read and write ends at the host's store under a string key, which GetKey builds from
 * an enum member and an optional postfix. Writes reach the store at once; autoSave only decides
 * whether Save is called afterwards. Save either flushes or, inside a CommitTogether scope, leaves
 * a mark that the outermost scope's Dispose turns into one flush. The depth and the mark are
 * static, so a scope affects all callers, not just the code that opened it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamsolt.Project.Toolkit;

/// <summary>Typed access to the saved progress. <c>autoSave</c> commits at once rather than at the end of the frame.</summary>
public static class PrefsController
{
    /// <summary>
    /// Number of open scopes; above zero, Save only sets the mark below.
    /// </summary>
    private static int s_togetherDepth;
    /// <summary>
    /// Set by a Save inside a scope, and cleared just before the flush that answers it.
    /// </summary>
    private static bool s_isCommitDue;

    private static IStore Store => Runtime.Current.Host.Store;

    /// <summary>
    /// Until the scope ends, writes that ask for a commit wait for it, and then go in one: a quit keeps all of them or none.
    /// </summary>
    public static Together CommitTogether()
    {
        // Needs exactly one Dispose, best given by a using statement. The returned struct holds no
        // state, so a second Dispose would lower the depth again.
        s_togetherDepth++;
        return default;
    }

    /// <summary>
    /// The member's name is part of the saved data: renaming one leaves its old values unread. A
    /// member Level with postfix "2" gives "Level_2", and with a null or empty postfix plain
    /// "Level".
    /// </summary>
    public static string GetKey(EPrefsKey key, string? postfix = null) =>
        string.IsNullOrEmpty(postfix) ? Enum.GetName(key)! : $"{key}_{postfix}";

    public static int GetInt(EPrefsKey key, int defaultValue) => GetInt(GetKey(key), defaultValue);

    public static int GetInt(EPrefsKey key, string? postfix, int defaultValue) => GetInt(GetKey(key, postfix), defaultValue);

    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public static void SetInt(EPrefsKey key, int value, bool autoSave) => SetInt(GetKey(key), value, autoSave);

    public static void SetInt(EPrefsKey key, string? postfix, int value, bool autoSave) =>
        SetInt(GetKey(key, postfix), value, autoSave);

    public static void SetInt(string key, int value, bool autoSave)
    {
        Store.SetInt(key, value);
        SaveIf(autoSave);
    }

    public static float GetFloat(EPrefsKey key, float defaultValue) => GetFloat(GetKey(key), defaultValue);

    public static float GetFloat(EPrefsKey key, string? postfix, float defaultValue) =>
        GetFloat(GetKey(key, postfix), defaultValue);

    public static float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(EPrefsKey key, float value, bool autoSave) => SetFloat(GetKey(key), value, autoSave);

    public static void SetFloat(EPrefsKey key, string? postfix, float value, bool autoSave) =>
        SetFloat(GetKey(key, postfix), value, autoSave);

    public static void SetFloat(string key, float value, bool autoSave)
    {
        Store.SetFloat(key, value);
        SaveIf(autoSave);
    }

    public static bool GetBool(EPrefsKey key, bool defaultValue) => GetBool(GetKey(key), defaultValue);

    public static bool GetBool(EPrefsKey key, string? postfix, bool defaultValue) => GetBool(GetKey(key, postfix), defaultValue);

    /// <summary>
    /// Booleans are stored as the integers 1 and 0, and any other nonzero integer also reads as
    /// true. GetInt on the same key therefore sees the number.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(EPrefsKey key, bool value, bool autoSave) => SetBool(GetKey(key), value, autoSave);

    public static void SetBool(EPrefsKey key, string? postfix, bool value, bool autoSave) =>
        SetBool(GetKey(key, postfix), value, autoSave);

    public static void SetBool(string key, bool value, bool autoSave) => SetInt(key, value ? 1 : 0, autoSave);

    /// <summary>
    /// Tells the compiler that a non-null default gives a non-null result, so such callers need no
    /// null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(EPrefsKey key, string? postfix, string? defaultValue) =>
        GetString(GetKey(key, postfix), defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue) => Store.GetString(key, defaultValue);

    public static void SetString(EPrefsKey key, string value, bool autoSave) => SetString(GetKey(key), value, autoSave);

    public static void SetString(EPrefsKey key, string? postfix, string value, bool autoSave) =>
        SetString(GetKey(key, postfix), value, autoSave);

    public static void SetString(string key, string value, bool autoSave)
    {
        Store.SetString(key, value);
        SaveIf(autoSave);
    }

    public static bool HasKey(EPrefsKey key, string? postfix = null) => Store.HasKey(GetKey(key, postfix));

    /// <summary>
    /// The postfix has no default here, so deleting the plain key takes an explicit null.
    /// </summary>
    public static void DeleteKey(EPrefsKey key, string? postfix, bool autoSave)
    {
        Store.Delete(GetKey(key, postfix));
        SaveIf(autoSave);
    }

    /// <summary>Deletes every saved value at once: the debug menu's wipe.</summary>
    public static void Clear(bool autoSave)
    {
        Store.DeleteAll();
        SaveIf(autoSave);
    }

    /// <summary>
    /// Also the way to commit earlier writes made with autoSave false.
    /// </summary>
    public static void Save()
    {
        if (s_togetherDepth > 0)
            s_isCommitDue = true;
        else
            Store.Flush();
    }

    private static void SaveIf(bool autoSave)
    {
        if (autoSave)
            Save();
    }

    /// <summary>The scope of <see cref="CommitTogether"/>.</summary>
    public readonly struct Together : IDisposable
    {
        public void Dispose()
        {
            // With two nested scopes and a Save in the inner one, the inner Dispose takes the
            // depth from 2 to 1 and returns; the outer one reaches 0 and flushes. If nothing asked
            // for a commit, no flush is made.
            if (--s_togetherDepth > 0 || !s_isCommitDue)
                return;

            s_isCommitDue = false;
            Store.Flush();
        }
    }
}
