/*
 * Carries edit mode to a stage's images and reports their touches.
 */
namespace Tamsolt.Project.Levels;

public interface IEditableLevelStageImagesController
{
    event Action<IEditableLevelStageImageItem>? onEditImageClick;

    void SetEditableMode(bool value);
}
