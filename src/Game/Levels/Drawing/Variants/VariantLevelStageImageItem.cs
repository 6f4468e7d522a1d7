namespace Tamsolt.Project.Levels;

public sealed class VariantLevelStageImageItem : BaseEditableLevelStageImageItem
{
    private readonly Sprite? _hintSprite;

    /// <summary>The shape as the hint strip shows it.</summary>
    public Sprite? GetHintSprite { get => _hintSprite; init => _hintSprite = value; }

    /// <summary>Holds this image's share of the stage's shadows.</summary>
    public required CanvasGroup Shadow { get; init; }
}
