/*
 * Adds no members, but gives this container a type of its own.
 */
namespace Tamsolt.Project.Levels;

public interface ISimpleLevelsContainer : ILevelsContainer;
