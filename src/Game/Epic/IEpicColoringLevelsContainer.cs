/*
 * Adds no members to ILevelsContainer, only a type that tells the epic container apart.
 */
namespace Tamsolt.Project.Epic;

public interface IEpicColoringLevelsContainer : ILevelsContainer;
