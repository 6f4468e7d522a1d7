using System.Text.Json;

namespace Tamsolt.Project.Toolkit;

/// <summary>Records kept in the store as JSON. Read-only properties are left out, and unknown ones are ignored.</summary>
public static class SavedRecord
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>A damaged record is logged and counts as absent.</summary>
    public static T? Load<T>(EPrefsKey key, string? postfix = null) where T : class =>
        JsonText.Parse<T>(PrefsController.GetString(key, postfix, null), PrefsController.GetKey(key, postfix), s_options);

    /// <summary>Commits at once. Saving no record deletes the entry.</summary>
    public static void Save(EPrefsKey key, string? postfix, object? record)
    {
        if (record is null)
            PrefsController.DeleteKey(key, postfix, autoSave: true);
        else
            PrefsController.SetString(key, postfix, JsonSerializer.Serialize(record, s_options), autoSave: true);
    }
}
