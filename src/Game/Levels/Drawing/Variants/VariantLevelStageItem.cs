/*
 * Ties the stage's activity to its spotlight, which begins with the stage's variant images and is
 * held when the stage turns inactive, and passes on the hint pictures for the strip.
 */
namespace Tamsolt.Project.Levels;

public sealed class VariantLevelStageItem : BaseEditableLevelStageItem
{
    public required ShadowSpotlight Spotlight { get; init; }

    public override void SetActive(bool value)
    {
        if (value)
            Spotlight.Begin(GetImageItems().OfType<VariantLevelStageImageItem>());
        else
            Spotlight.Hold();
        base.SetActive(value);
    }

    /// <inheritdoc cref="VariantLevelStageImagesController.GetHintsItems"/>
    public OrderedDictionary<string, Sprite?> GetHintsItems() =>
        ((VariantLevelStageImagesController)_imagesController).GetHintsItems();
}
