using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>A recoloring of an image. It leaves the image's alpha as it is.</summary>
public readonly record struct Tint
{
    private Tint(Color color, SKBlendMode mode) => (Color, Mode) = (color.WithAlpha(1).ToSkia(), mode);

    public static Tint None { get; } = Multiply(Engine.Color.White);

    internal SKColor Color { get; }

    internal SKBlendMode Mode { get; }

    public static Tint Multiply(Color color) => new(color, SKBlendMode.Modulate);

    /// <summary>Keeps only the image's shape.</summary>
    public static Tint Silhouette(Color color) => new(color, SKBlendMode.SrcIn);

    // By hand: a tint keys every raster that is looked up in a frame, and the generic comparison of a field of another
    // assembly's enum can box it in code that was compiled ahead of time.
    public bool Equals(Tint other) => Color == other.Color && Mode == other.Mode;

    public override int GetHashCode() => HashCode.Combine((uint)Color, (int)Mode);
}
