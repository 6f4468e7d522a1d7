using System.Text.Json.Serialization;

namespace Tamsolt.Project.Progression;

public sealed class DailyEventConfig
{
    [JsonInclude, JsonPropertyName("event_length")] private float _eventLength;
    [JsonInclude, JsonPropertyName("images_count")] private int _imagesCount;

    public DailyEventConfig(float eventLength, int imagesCount) => (_eventLength, _imagesCount) = (eventLength, imagesCount);

    [JsonConstructor]
    private DailyEventConfig() { }

    /// <summary>In hours.</summary>
    public float EventLength => _eventLength;

    /// <summary>The levels that were asked for; a short main list gives fewer.</summary>
    public int ImagesCount => _imagesCount;
}
