/*
 * Fills the strip whenever a variant stage is set, then follows that stage's spotlight. Each id
 * the spotlight reports highlights the card stored under it, and a press on a card sends its id
 * back to the spotlight.
 */
namespace Tamsolt.Project.Levels;

/// <summary>The strip under a variant level's picture that shows what can be drawn. A card brings out its shadow.</summary>
public sealed partial class UIVariantLevelStageHints : UIBaseStageScreen
{
    [Inject] private readonly ILevelsConfigs _levelsConfigs = null!;

    private readonly Dictionary<string, UIVariantLevelStageHintItem> _hintItems = [];
    private UIVariantLevelStageHintItem _baseHintItem = null!;
    private Transform _itemsRoot = null!;
    private SimplePoolManager<UIVariantLevelStageHintItem>? _hintsPoolManager;

    public override bool CheckActiveScreen(ILevelConfig? levelConfig) =>
        base.CheckActiveScreen(levelConfig) && !_levelsConfigs.IsTutorialLevelItem(levelConfig);

    protected override void OnLevelStageItemSet(ILevelStageItem? stage)
    {
        base.OnLevelStageItemSet(stage);
        if (stage is not VariantLevelStageItem variants)
            return;

        SetHints(variants.GetHintsItems(), variants.Spotlight);
        // Removing the handler first keeps one subscription when the same stage is set again.
        variants.Spotlight.onTurn -= Highlight;
        variants.Spotlight.onTurn += Highlight;
    }

    private void SetHints(OrderedDictionary<string, Sprite?> hints, ShadowSpotlight spotlight)
    {
        _hintsPoolManager ??= new SimplePoolManager<UIVariantLevelStageHintItem>(_baseHintItem, _itemsRoot);
        _hintsPoolManager.ClearUsedItems(disable: false);
        _hintItems.Clear();
        foreach (var (id, sprite) in hints)
        {
            var item = _hintItems[id] = _hintsPoolManager.GetItem();
            item.SetHint(id, sprite);
            item.Pressed = spotlight.HoldOn;
            // A reused card may still have its old place in the row. Moving each one to the end in
            // turn leaves them in the order of the hints.
            item.Transform.SetAsLastSibling();
        }

        _hintsPoolManager.DisableCreateItems();
    }

    private void Highlight(string chosen)
    {
        // An id without a card puts all of them at rest.
        foreach (var (id, item) in _hintItems)
            item.SetHighlighted(id == chosen);
    }
}
