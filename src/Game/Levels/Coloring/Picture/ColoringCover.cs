using SkiaSharp;

namespace Tamsolt.Project.Levels;

/// <summary>
/// One region's cover, on a page-sized object. It is hit wherever the region is seen. The picture draws the covers at
/// rest, all in one; this only draws the wipe. The wipe's rings are shapes, so no band of a frame ends within its rows.
/// </summary>
public sealed class ColoringCover(ColoringPicture picture, int region) : Graphic
{
    public ColoringPicture Picture => picture;

    public int Region => region;

    public AlphaGradientRadialQuad? Material { get; set => Change(ref field, value); }

    protected override SKRect Bounds => Material?.Area ?? SKRect.Empty;

    protected override void Draw(in DrawContext context) => Material?.Draw(context);

    protected override bool HitTest(Vector2 local) => picture.Art.IsSeenAt(region, ToDrawSpace(local).ToSkia());
}
