/*
 * Marks the artwork that CompleteLevelBuilder puts under an answer's image.
 */
namespace Tamsolt.Project.Levels;

public sealed class CompleteLevelStageImagePartItem : BaseLevelStageImagePartItem;
