namespace Tamsolt.Project.Levels;

/// <summary>A level whose drawn images can be moved, turned and resized.</summary>
public interface IEditableLevelItem : ILevelItem
{
    event Action<IEditableLevelItem, bool>? onEditMode;

    /// <summary>The player touched an image during the edit step.</summary>
    event Action<IEditableLevelStageItem, IEditableLevelStageImageItem>? onEditImageClick;

    bool IsEditableMode { get; }

    void SetEditableMode(bool value);
}
