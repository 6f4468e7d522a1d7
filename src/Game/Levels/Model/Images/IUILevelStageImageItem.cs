/*
 * Exposes two transforms of a stage image, read-only: its own and its container's.
 */
namespace Tamsolt.Project.Levels;

public interface IUILevelStageImageItem
{
    Transform GetRectTransform { get; }

    Transform GetContainerRectTransform { get; }
}
