/*
 * Keeps free items in a queue and lent ones in a list. GetItem takes from the queue, or clones
 * when it is empty, and EnqueueItem brings the item back. Items can be destroyed while the pool
 * still holds them, so they are checked for life before reuse.
 */
namespace Tamsolt.Project.Toolkit;

/// <summary>Lends out clones of a template. A template or parent left out is the pool's own.</summary>
[NotCloned]
public sealed class SimplePoolManager<T>(T baseItem, Transform rootTransform) where T : Component
{
    private readonly T _baseItem = baseItem;
    private readonly Transform _rootTransform = rootTransform;
    private readonly Queue<T> _createdItems = new();
    private readonly List<T> _usedItems = [];

    public T GetItem(bool enable = true, Transform? rootTransform = null, T? baseItem = null)
    {
        // The template passed in counts only when a clone is made; a free item is reused whatever
        // it was cloned from.
        var item = TakeFreeItem() ?? CreateItem(rootTransform, baseItem);
        item.Transform.SetParent(rootTransform ?? _rootTransform, keepWorldPose: true);
        // With enable false the item keeps the state it had; nothing is deactivated here.
        if (enable)
            item.SceneObject.SetActive(true);
        _usedItems.Add(item);
        return item;
    }

    /// <summary>
    /// The clone is in neither collection until it is passed to EnqueueItem.
    /// </summary>
    public T CreateItem(Transform? rootTransform = null, T? baseItem = null) =>
        (baseItem ?? _baseItem).Clone(rootTransform ?? _rootTransform);

    public void EnqueueItem(T? item, bool disable = true, bool resetRoot = false)
    {
        if (!item.Exists())
            return;

        // An item returned twice must not be queued twice, or two callers would be lent the same
        // one.
        if (!_createdItems.Contains(item))
            _createdItems.Enqueue(item);
        _usedItems.Remove(item);
        PutAway(item, disable, resetRoot);
    }

    public void ClearUsedItems(bool disable = true, bool resetRoot = false)
    {
        // Loops over a copy, because EnqueueItem removes from the list.
        foreach (var item in _usedItems.ToArray())
            EnqueueItem(item, disable, resetRoot);
        // Drops destroyed items, which EnqueueItem skips without removing.
        _usedItems.Clear();
    }

    /// <summary>Deactivates the free items.</summary>
    public void DisableCreateItems(bool resetRoot = false)
    {
        foreach (var item in _createdItems.Where(item => item.IsAlive))
            PutAway(item, disable: true, resetRoot);
    }

    private T? TakeFreeItem()
    {
        // Destroyed items are discarded on the way to the first live one.
        while (_createdItems.TryDequeue(out var item))
        {
            if (item.IsAlive)
                return item;
        }

        return null;
    }

    private void PutAway(T item, bool disable, bool resetRoot)
    {
        if (disable)
            item.SceneObject.SetActive(false);
        if (resetRoot)
            item.Transform.SetParent(_rootTransform, keepWorldPose: true);
    }
}
