namespace Tamsolt.Project.Levels;

/// <summary>A stage that is laid out like a panel, by its rectangle.</summary>
public abstract class UIBaseLevelStageItem : BaseLevelStageItem, IUILevelStageItem
{
    public Transform RectTransform => Transform;
}
