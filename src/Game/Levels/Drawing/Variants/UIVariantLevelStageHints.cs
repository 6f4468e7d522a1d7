namespace Tamsolt.Project.Levels;

/// <summary>The strip under a variant level's picture that shows what can be drawn. The tutorial goes without it.</summary>
public sealed partial class UIVariantLevelStageHints : UIBaseStageScreen
{
    [Inject] private readonly ILevelsConfigs _levelsConfigs = null!;

    private SimplePoolManager<UIVariantLevelStageHintItem> _hintsPoolManager = null!;

    public override bool CheckActiveScreen(ILevelConfig? levelConfig) =>
        base.CheckActiveScreen(levelConfig) && !_levelsConfigs.IsTutorialLevelItem(levelConfig);

    protected override void OnLevelStageItemSet(ILevelStageItem? stage)
    {
        base.OnLevelStageItemSet(stage);
        if (stage is VariantLevelStageItem variants)
            SetHints(variants.GetHintsItems());
    }

    private void SetHints(OrderedDictionary<string, Sprite?> hints)
    {
        _hintsPoolManager.ClearUsedItems(disable: false);
        foreach (var (id, sprite) in hints)
            SetHint(id, sprite);
        _hintsPoolManager.DisableCreateItems();
    }

    private void SetHint(string id, Sprite? sprite)
    {
        var item = _hintsPoolManager.GetItem();
        item.SetHint(id, sprite);
        item.Transform.SetAsLastSibling();
    }
}
