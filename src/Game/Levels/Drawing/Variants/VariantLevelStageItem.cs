namespace Tamsolt.Project.Levels;

public sealed class VariantLevelStageItem : BaseEditableLevelStageItem
{
    /// <inheritdoc cref="VariantLevelStageImagesController.GetHintsItems"/>
    public OrderedDictionary<string, Sprite?> GetHintsItems() => ((VariantLevelStageImagesController)_imagesController).GetHintsItems();
}
