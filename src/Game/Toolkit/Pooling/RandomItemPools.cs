namespace Tamsolt.Project.Toolkit;

/// <summary>One pool for each template of an effect that picks its look at random.</summary>
public sealed class RandomItemPools<T>(T[] templates, Transform root) where T : Component
{
    private SimplePoolManager<T>[]? _poolManagers;

    /// <summary>An inactive item, and the pool that it goes back to. Null without templates.</summary>
    public (int Index, T Item)? CreateItem()
    {
        if (templates.Length == 0)
            return null;

        var index = Rng.Range(0, templates.Length);
        return (index, CheckPoolManagers()[index].GetItem(enable: false));
    }

    public void SetItem(int index, T item) => CheckPoolManagers()[index].EnqueueItem(item);

    private SimplePoolManager<T>[] CheckPoolManagers() =>
        _poolManagers ??= Array.ConvertAll(templates, template => new SimplePoolManager<T>(template, root));
}
