using System.Text.Json.Serialization;

namespace Tamsolt.Project.Levels;

/// <summary>Which regions of one picture are colored, as it is stored.</summary>
public sealed class ColoringLevelItemSaveData
{
    /// <summary>Keeps a rounded percentage below 100 until the last region.</summary>
    private const float MostUnfinishedProgress = 0.99f;

    [JsonInclude, JsonPropertyName("level_name")] private string? _levelName;
    [JsonInclude, JsonPropertyName("completed_image_items")] private List<string>? _completedImageItems = [];
    [JsonInclude, JsonPropertyName("images_count")] private int _imagesCount;

    public ColoringLevelItemSaveData()
    {
    }

    public ColoringLevelItemSaveData(string levelName, int imagesCount) => (_levelName, _imagesCount) = (levelName, imagesCount);

    public event Action<float>? onChangeProgress;

    [JsonIgnore]
    public string? LevelName => _levelName;

    /// <summary>The regions of the whole picture.</summary>
    [JsonIgnore]
    public int ImagesCount => _imagesCount;

    [JsonIgnore]
    public int ImagesCompletedCount => _completedImageItems?.Count ?? 0;

    [JsonIgnore]
    public bool IsComplete => ImagesCompletedCount > 0 && ImagesCompletedCount >= _imagesCount;

    /// <summary>The record was made before its picture had been loaded and counted.</summary>
    [JsonIgnore]
    public bool IsFakeProgress => _imagesCount == 0;

    [JsonIgnore]
    public float Progress => CalculateProgress();

    /// <summary>Rounded down.</summary>
    [JsonIgnore]
    public int Percent => _imagesCount <= 0 ? 0 : Math.Min(100, 100 * ImagesCompletedCount / _imagesCount);

    /// <summary>Counts these regions as the whole picture, and forgets any other.</summary>
    public void FitTo(IReadOnlySet<string> regionIds)
    {
        _completedImageItems = [.. (_completedImageItems ?? []).Where(regionIds.Contains).Distinct()];
        _imagesCount = regionIds.Count;
        UpdateProgress();
    }

    public bool IsCompletedImageItem(ILevelStageImageData region) => _completedImageItems?.Contains(region.GetName) == true;

    public void AddCompletedImageItem(ILevelStageImageData region)
    {
        if (IsCompletedImageItem(region))
            return;

        (_completedImageItems ??= []).Add(region.GetName);
        UpdateProgress();
    }

    public void ClearCompletedImagesItems()
    {
        _completedImageItems = [];
        UpdateProgress();
    }

    private float CalculateProgress() =>
        _imagesCount <= 0 ? 0 : IsComplete ? 1 : Math.Min((float)ImagesCompletedCount / _imagesCount, MostUnfinishedProgress);

    private void UpdateProgress() => onChangeProgress?.Invoke(Progress);
}
