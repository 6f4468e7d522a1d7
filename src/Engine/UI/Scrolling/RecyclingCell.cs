namespace Tamsolt.Engine.UI;

/// <summary>Shows whichever item its <see cref="RecyclingScrollView{TData, TContext}"/> hands it, and places itself.</summary>
public abstract class RecyclingCell<TData, TContext> : Component where TContext : class
{
    /// <summary>What all cells of a view share.</summary>
    public TContext Context { get; internal set; } = null!;

    internal int Index { get; set; } = -1;

    /// <summary>Runs once, before the first item.</summary>
    public virtual void Initialize() { }

    public virtual void SetVisible(bool value) => SceneObject.SetActive(value);

    public abstract void UpdateContent(TData itemData);

    /// <param name="position">From 0 at one end of the view to 1 at the other.</param>
    public abstract void UpdatePosition(float position);
}
