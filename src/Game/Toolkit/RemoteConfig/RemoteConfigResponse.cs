using System.Text.Json;

namespace Tamsolt.Project.Toolkit;

/// <summary>The outcome of a fetch, with every value as text.</summary>
public sealed record RemoteConfigResponse(bool IsSuccess, ERemoteConfigOrigin Origin, IReadOnlyDictionary<string, string?> Values)
{
    /// <summary>The answer where there is no service to ask.</summary>
    public static readonly RemoteConfigResponse Default = new(
        true, ERemoteConfigOrigin.DEFAULT, new Dictionary<string, string?>());

    public static readonly RemoteConfigResponse Failed = Default with { IsSuccess = false };

    /// <summary>Reads a JSON object. A value that is not a string, such as a number or an array, becomes its JSON text.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static RemoteConfigResponse Parse(string json)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("A configuration is a JSON object.");
        return new(true, ERemoteConfigOrigin.REMOTE, values.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value)));
    }

    private static string? TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() : value.GetRawText();
}
