using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tamsolt.Engine.Assets;

/// <summary>
/// Reads authored JSON. The key <c>backColor</c> fills the field <c>_backColor</c>, private or not, or a settable property
/// <c>BackColor</c>. Enums go by name, a color is "#RRGGBB", a vector is [x, y]. An unknown key is a fault, since it is
/// most likely a typo. A field that is no part of the file takes <see cref="JsonIgnoreAttribute"/>.
/// </summary>
public static class ConfigReader
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new ColorConverter(), new VectorConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { MapFields } },
    };

    /// <summary>Works out ahead of time how a class is read, which takes far longer than reading it. Any thread may.</summary>
    public static void Prepare(Type type)
    {
        s_options.MakeReadOnly();
        s_options.GetTypeInfo(type);
    }

    /// <exception cref="InvalidDataException">The message names the element and the line at fault.</exception>
    public static T Parse<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, s_options) ?? throw new InvalidDataException("the file holds only null.");
        }
        catch (JsonException exception)
        {
            var reason = exception.Message.Split(" Path: ")[0];
            throw new InvalidDataException($"{exception.Path}, line {exception.LineNumber + 1}: {reason}", exception);
        }
    }

    private static void MapFields(JsonTypeInfo info)
    {
        var fields = info.Kind == JsonTypeInfoKind.Object ? AuthoredFields(info.Type).ToList() : [];
        if (fields.Count == 0)
            return;

        foreach (var view in info.Properties.Where(p => p.Set is null || fields.Exists(f => f.Name == $"_{p.Name}")).ToList())
            info.Properties.Remove(view);

        foreach (var field in fields)
        {
            var property = info.CreateJsonPropertyInfo(field.FieldType, KeyOf(field));
            property.Set = field.SetValue;
            if (!field.FieldType.IsValueType)
                property.IsSetNullable = new NullabilityInfoContext().Create(field).WriteState != NullabilityState.NotNull;
            info.Properties.Add(property);
        }
    }

    private static IEnumerable<FieldInfo> AuthoredFields(Type? type) =>
        type is null ? [] : AuthoredFields(type.BaseType).Concat(type.GetFields(Declared).Where(IsAuthored));

    private static string KeyOf(FieldInfo field) =>
        field.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? field.Name[1..];

    private static bool IsAuthored(FieldInfo field) =>
        field.Name.StartsWith('_') && !field.IsDefined(typeof(InjectAttribute)) && !field.IsDefined(typeof(JsonIgnoreAttribute));

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("A color is written \"#RRGGBB\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"#{(uint)value.ToSkia() & 0xFFFFFF:X6}");
    }

    private sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader) is { ValueKind: JsonValueKind.Array } pair && pair.GetArrayLength() == 2
                ? new Vector2(pair[0].GetSingle(), pair[1].GetSingle())
                : throw new JsonException("A vector is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
