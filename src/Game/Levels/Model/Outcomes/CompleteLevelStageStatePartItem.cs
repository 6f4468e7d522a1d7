/*
 * Adds nothing to the base part; OutcomeBuilder puts it on an outcome group's graphic.
 */
namespace Tamsolt.Project.Levels;

public sealed class CompleteLevelStageStatePartItem : BaseLevelStageImagePartItem;
