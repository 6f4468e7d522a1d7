/*
 * Keeps one chapter's progress and is the form in which it is saved as JSON. The setters change
 * only the object in memory; ApplyChapterStateData of the states controller has to follow to save
 * the change.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tamsolt.Project.Progression;

public class ChapterStateData : IChapterStateData, IJsonOnDeserialized
{
    /// <summary>
    /// These JSON names are the save format: after a renaming, existing saves would load with that
    /// value at false or 0.
    /// </summary>
    [JsonInclude, JsonPropertyName("is_unlocked")] private bool _isUnlocked;
    [JsonInclude, JsonPropertyName("is_complete")] private bool _isComplete;
    [JsonInclude, JsonPropertyName("is_rewards_collected")] private bool _isRewardsCollected;
    [JsonInclude, JsonPropertyName("current_level_index")] private int _currentLevelIndex;

    public bool IsUnlocked => _isUnlocked;

    public bool IsCompleted => _isComplete;

    public bool IsRewardsCollected => _isRewardsCollected;

    public int CurrentLevelIndex => _currentLevelIndex;

    public void SetUnlockState(bool value) => _isUnlocked = value;

    public void SetCompleteState(bool value) => _isComplete = value;

    public void SetRewardsCollectState(bool value) => _isRewardsCollected = value;

    public void SetCurrentLevelIndex(int value) => _currentLevelIndex = value;

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Runs after the fields are read, so a damaged save fails to load instead of giving a
        // negative index.
        if (_currentLevelIndex < 0)
            throw new JsonException("The level index is negative.");
    }
}
