using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>One look of a sprite as pixels.</summary>
/// <param name="Sprite">Whose look it is.</param>
/// <param name="Size">The pixels that the art is drawn on.</param>
/// <param name="Tint">The color that is baked in.</param>
/// <param name="SlicedSize">What the middle is then stretched to fill; empty if it isn't.</param>
/// <param name="HasRim">Whether a clear pixel is added all around, for drawing the raster turned.</param>
internal readonly record struct RasterKey(
    Sprite Sprite, SKSizeI Size, Tint Tint, SKSizeI SlicedSize = default, bool HasRim = false)
{
    /// <summary>The art alone, at this size: what a tint, a slice or a rim is made from, and the costly part to make.</summary>
    public RasterKey Art => new(Sprite, Size, Tint.None);
}
