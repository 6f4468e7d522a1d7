/*
 * Lets a level switch editing stage by stage and learn which image of which stage was touched.
 */
namespace Tamsolt.Project.Levels;

public interface IEditableLevelStageItem : ILevelStageItem, IRecognizeLevelStageItem
{
    event Action<IEditableLevelStageItem, bool>? onEditMode;

    event Action<IEditableLevelStageItem, IEditableLevelStageImageItem>? onEditImageClick;

    bool IsEditableMode { get; }

    void SetEditableMode(bool value);
}
