using System.Text.Json.Serialization;

namespace Tamsolt.Project.Progression;

/// <param name="EventLength">In hours.</param>
/// <param name="ImagesCount">The levels that were asked for; a short main list gives fewer.</param>
public sealed record DailyEventConfig(
    [property: JsonPropertyName("event_length")] float EventLength,
    [property: JsonPropertyName("images_count")] int ImagesCount);
