/*
 * Converts the engine's vectors and matrices to Skia's, and does rectangle arithmetic in which a
 * rectangle without area adds nothing.
 */
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

public static class SkiaExtensions
{
    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Skia's constructor takes the values row by row, for column vectors, so the translation, M31
    /// and M32, ends the first two rows.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static bool HasArea(this SKRect rect) => rect is { Width: > 0, Height: > 0 };

    /// <summary>The union, to which a rectangle without area adds nothing.</summary>
    public static SKRect Including(this SKRect rect, SKRect other) =>
        !other.HasArea() ? rect : rect.HasArea() ? SKRect.Union(rect, other) : other;

    public static SKRect Transformed(this SKRect rect, Matrix3x2 matrix)
    {
        var box = new Rect(rect.Left, rect.Top, rect.Width, rect.Height).Transformed(matrix);
        return SKRect.Create(box.X, box.Y, box.Width, box.Height);
    }
}
