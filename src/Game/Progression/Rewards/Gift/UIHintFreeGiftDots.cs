namespace Tamsolt.Project.Progression;

/// <summary>A row with a dot for each level of a gift.</summary>
public sealed class UIHintFreeGiftDots : Component
{
    private const float FullSizeDots = 5;

    /// <summary>More would be too small to see, so on a longer way to the gift each dot stands for several levels.</summary>
    private const int MostDots = 20;

    private readonly List<UIHintFreeGiftProgressItem> _items = [];
    private UIHintFreeGiftProgressItem _baseItem = null!;
    private Transform _itemsRoot = null!;
    private SimplePoolManager<UIHintFreeGiftProgressItem>? _itemsPoolManager;

    private SimplePoolManager<UIHintFreeGiftProgressItem> Pool => _itemsPoolManager ??= new(_baseItem, _itemsRoot);

    /// <summary>
    /// The dot that holds the last counted level stands out, and those before it are ticked. With more levels counted
    /// than needed, every dot is ticked and none stands out.
    /// </summary>
    public void SetProgress(int completedCount, int neededCount)
    {
        CreateProgressItems(Math.Clamp(neededCount, 0, MostDots));
        var current = completedCount > neededCount
            ? _items.Count + 1
            : DotOfLevel(Math.Max(0, completedCount), Math.Max(1, neededCount));
        foreach (var (index, item) in _items.Index())
            item.SetItem(index, current);
    }

    /// <summary>The dot, counted from 1, that a level counted from 1 falls in; a dot holds the levels up to its share.</summary>
    private int DotOfLevel(int level, int neededCount) =>
        (int)(((long)level * _items.Count + neededCount - 1) / neededCount);

    protected override void BuildLayout()
    {
        _itemsRoot = Transform.Row(spacing: 20);
        _baseItem = _itemsRoot.AddChild(new UIHintFreeGiftProgressItem());
        _baseItem.SceneObject.SetActive(false);
    }

    private void CreateProgressItems(int count)
    {
        Pool.ClearUsedItems(disable: false);
        _items.Clear();
        while (_items.Count < count)
            _items.Add(CreateProgressItem());

        Pool.DisableCreateItems();
        _itemsRoot.LocalScale = new Vector2(FullSizeDots / Math.Max(FullSizeDots, count));
    }

    private UIHintFreeGiftProgressItem CreateProgressItem()
    {
        var item = Pool.GetItem();
        item.Transform.SetAsLastSibling();
        return item;
    }
}
