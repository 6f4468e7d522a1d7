/*
 * Makes the abstract base part usable as it is, adding no behavior.
 */
namespace Tamsolt.Project.Levels;

public sealed class LevelStageImagePartItem : BaseLevelStageImagePartItem;
