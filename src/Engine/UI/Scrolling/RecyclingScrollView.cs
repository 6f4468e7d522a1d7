namespace Tamsolt.Engine.UI;

/// <summary>Shows a list of any length with just enough clones of one cell to fill the view.</summary>
public abstract class RecyclingScrollView<TData, TContext> : Component where TContext : class, new()
{
    private RecyclingCell<TData, TContext>[] _cells = [];
    private float _position;

    /// <summary>How many steps from cell to cell span the view.</summary>
    public int CellsInView { get; init; } = 5;

    protected TContext Context { get; } = new();

    protected IReadOnlyList<TData> Items { get; private set; } = [];

    /// <summary>An inactive cell.</summary>
    protected abstract RecyclingCell<TData, TContext> CellTemplate { get; }

    /// <summary>Runs once, before the first list is shown.</summary>
    protected virtual void Initialize() => _cells = [.. Enumerable.Range(0, CellsInView).Select(_ => CreateCell())];

    protected void UpdateContents(IReadOnlyList<TData> items)
    {
        if (_cells.Length == 0)
            Initialize();
        Items = items;
        Refresh();
    }

    /// <summary>Hands every cell its item again.</summary>
    protected void Refresh()
    {
        foreach (var cell in _cells)
            cell.Index = -1;
        UpdatePosition(_position);
    }

    /// <param name="position">The index that stands in the middle of the view.</param>
    protected void UpdatePosition(float position)
    {
        _position = position;
        var start = position - CellsInView / 2f;
        var first = (int)MathF.Ceiling(start);
        for (var index = first; index < first + _cells.Length; index++)
        {
            // An item keeps its cell for as long as it is in view.
            var cell = _cells[(index % _cells.Length + _cells.Length) % _cells.Length];
            var isUsed = index >= 0 && index < Items.Count;
            cell.SetVisible(isUsed);
            if (!isUsed)
                continue;

            if (cell.Index != index)
                cell.UpdateContent(Items[cell.Index = index]);
            cell.UpdatePosition((index - start) / CellsInView);
        }
    }

    private RecyclingCell<TData, TContext> CreateCell()
    {
        var cell = CellTemplate.Clone(Transform);
        cell.Context = Context;
        cell.Initialize();
        return cell;
    }
}
