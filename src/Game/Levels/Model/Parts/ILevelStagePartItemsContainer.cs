/*
 * Types a group of parts as a level object, adding no members.
 */
namespace Tamsolt.Project.Levels;

public interface ILevelStagePartItemsContainer : ILevelObject;
