namespace Tamsolt.Project.Levels;

public sealed class VariantLevelStageImageItem : BaseEditableLevelStageImageItem
{
    /// <summary>The shape as the hint strip shows it.</summary>
    public Sprite? GetHintSprite { get; init; }

    /// <summary>Holds this image's share of the stage's shadows.</summary>
    public required CanvasGroup Shadow { get; init; }
}
