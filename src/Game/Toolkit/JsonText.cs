using System.Text.Json;

namespace Tamsolt.Project.Toolkit;

/// <summary>JSON from outside the program, which may be damaged.</summary>
public static class JsonText
{
    /// <summary>A blank text gives null, and so does a damaged one, which is logged.</summary>
    /// <param name="source">Where the text is from, for whoever has to mend it.</param>
    public static T? Parse<T>(string? text, string source, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException exception)
        {
            Log.Exception(new InvalidDataException($"{source} is damaged: {exception.Message}"));
            return null;
        }
    }
}
