/*
 * Names the looks an outcome can have; NONE is the default value.
 */
namespace Tamsolt.Project.Levels;

public enum ECompleteLevelStageState
{
    NONE = 0,
    START = 10,
    SUCCESS = 20,
    FAILED = 30,
}
