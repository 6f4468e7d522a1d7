/*
 * Identifies a stage by id, index and name, read-only.
 */
namespace Tamsolt.Project.Game;

public interface ILevelStageData
{
    int GetId { get; }

    int GetIndex { get; }

    string GetName { get; }
}
