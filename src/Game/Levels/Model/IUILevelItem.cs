/*
 * Lets callers reach a level's rectangle transform without knowing its concrete type.
 */
namespace Tamsolt.Project.Levels;

public interface IUILevelItem
{
    Transform RectTransform { get; }
}
