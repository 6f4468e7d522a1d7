namespace Tamsolt.Project.Levels;

public interface ILevelStageImageItem : ILevelStageImageData, ILevelObject
{
    /// <summary>What editing moves, turns and scales.</summary>
    Transform GetContainerTransform { get; }

    void Initialize(bool isCompletedLevel, bool isTutorialLevel);

    void Restart(bool full);

    /// <summary>Highlights the parts that have a highlighted look.</summary>
    void SetActive(bool value);

    void SetVisible(bool value);

    void ResetImageContainer();

    void Show(bool animated, Action? callback);

    void Hide(bool animated, Action? callback);
}
