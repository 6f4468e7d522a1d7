/*
 * Passes the base container on unchanged, as a base for further containers.
 */
namespace Tamsolt.Project.Levels;

public abstract class LevelStagePartItemsContainer : BaseLevelStagePartItemsContainer;
