using SkiaSharp;

namespace Tamsolt.Project.Scratch;

/// <summary>
/// A scratch card on a free-standing sprite. Its mask has the sprite's own pixels times the object's scale, and a stroke
/// breaks off while the pointer is beside the sprite.
/// </summary>
public sealed class ScratchSprite() : ScratchCard(targetScratchFactor: 0.25f)
{
    private const float DefaultPixelsPerUnit = 100;

    private static readonly MeshBuilderPool buildersPool = new();

    public float PixelsPerUnit => Sprite is not null && Bounds.HasArea() ? Sprite.Size.X / Bounds.Width : DefaultPixelsPerUnit;

    protected override MeshBuilderPool BuildersPool => buildersPool;

    protected override SKRect MaskArea => Bounds;

    protected override Vector2 MaskSize =>
        GetDimentions(out _, out var size) ? Vector2.Round(size * PixelsPerUnit) : Vector2.Zero;

    /// <param name="center">The pivot, as a fraction of the size.</param>
    /// <param name="size">In the parent's units.</param>
    public bool GetDimentions(out Vector2 center, out Vector2 size)
    {
        (center, size) = Sprite is null
            ? default
            : (Transform.Pivot, new Vector2(Bounds.Width, Bounds.Height) * Vector2.Abs(Transform.LocalScale));
        return Sprite is not null;
    }

    protected override Vector2? GetLocalPosition(PointerEvent pointer) =>
        HitTest(Transform.ScreenToLocal(pointer.Position)) ? base.GetLocalPosition(pointer) : null;

    protected override bool HitTest(Vector2 local) => Bounds.Contains(ToDrawSpace(local).ToSkia());
}
