namespace Tamsolt.Project.Levels;

/// <summary>A stage whose pictures can teach: see <see cref="CompleteTutorialLevelStageImagesController"/>.</summary>
public sealed class CompleteTutorialLevelStageItem : CompleteLevelStageItem;
