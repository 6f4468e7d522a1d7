namespace Tamsolt.Project.Levels;

/// <summary>A stage that can show what the player is to draw or uncover.</summary>
public interface IHintableLevelStageItem : ILevelStageItem
{
    bool IsShowHint { get; }

    void ShowHint(bool animated);

    void HideHint(bool animated);
}
