/*
 * Lets callers reach a stage's rectangle transform, which UIBaseLevelStageItem answers with its
 * own.
 */
namespace Tamsolt.Project.Levels;

public interface IUILevelStageItem
{
    Transform RectTransform { get; }
}
