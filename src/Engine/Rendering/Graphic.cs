using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// A component that draws. It does so in its <i>draw space</i>: local units from the top left corner of its rectangle,
/// with Y pointing down as Skia has it. It is drawn again only when it moves or calls <see cref="SetDirty()"/>.
/// </summary>
public abstract class Graphic : Component
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether pointers can hit the graphic.</summary>
    public bool RaycastTarget { get; set; }

    [field: NotCloned]
    internal GraphicHistory History { get; } = new();

    /// <summary>What <see cref="Draw"/> may touch, in draw space. An empty area is not drawn.</summary>
    protected internal virtual SKRect Bounds => SKRect.Create(Transform.Size.X, Transform.Size.Y);

    /// <summary>Where nothing shows through at full alpha, in draw space. What lies beneath is skipped.</summary>
    protected internal virtual SKRect OpaqueArea => SKRect.Empty;

    /// <summary>
    /// Tells <paramref name="bands"/> the rows that no band may end within, as the canvas fills a shape a shade differently
    /// where a clip cuts through its edge. Upright images, text and rectangles come out the same however they are cut.
    /// </summary>
    internal virtual void KeepWhole(BandPainter bands, in Visual visual)
    {
        if (UncutArea(visual.ToDevice) is var area && area.HasArea())
            bands.KeepWhole((visual with { Bounds = area.Transformed(visual.ToDevice) }).Reach);
    }

    /// <summary>
    /// What no band of rows may cut through when the graphic is drawn with this matrix from draw space to the target's
    /// pixels, in draw space: by default, all that it may touch; nothing, for one that draws only images, upright, within
    /// clips that are not smoothed; or only what it inks of a larger rectangle, as a line does.
    /// </summary>
    protected virtual SKRect UncutArea(Matrix3x2 toDevice) => Bounds;

    public Vector2 ToDrawSpace(Vector2 local) => new(local.X - Transform.Rect.X, Transform.Rect.Top - local.Y);

    /// <summary>Says that the graphic looks different now.</summary>
    public void SetDirty()
    {
        History.Version++;
        SceneObject?.MarkChanged();
    }

    /// <summary>Says that only this area of the draw space looks different now.</summary>
    public void SetDirty(SKRect area)
    {
        History.DirtyArea = History.DirtyArea.Including(area);
        SceneObject?.MarkChanged();
    }

    protected internal abstract void Draw(in DrawContext context);

    /// <summary>
    /// Whether drawing the graphic on a canvas that keeps nothing is cheap and changes nothing, and may ask for rasters: if
    /// so, a frame does that first, so that all the rasters that it lacks are made at once, on other cores.
    /// </summary>
    internal virtual bool LooksAhead => false;

    /// <summary>The graphic's real shape.</summary>
    protected internal virtual bool HitTest(Vector2 local) => Transform.Rect.Contains(local);

    /// <summary>Sets a field that affects the look, and tells whether it changed.</summary>
    protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        SetDirty();
        return true;
    }
}
