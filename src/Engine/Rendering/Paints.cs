/*
 * Sets up one shared paint, either for flat fills or with a blend filter cached by color and mode,
 * so a caller must be done with it before asking again.
 */
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>One paint for all drawing, so that a frame allocates none. Each call replaces the last one's settings.</summary>
internal static class Paints
{
    private const int MostFilters = 128;

    private static readonly SKPaint s_paint = new();
    private static readonly Dictionary<(uint, SKBlendMode), SKColorFilter> s_filters = [];

    public static SKPaint Solid(Color color, bool antialias)
    {
        s_paint.Color = color.ToSkia();
        s_paint.ColorFilter = null;
        s_paint.IsAntialias = antialias;
        return s_paint;
    }

    public static SKPaint Filtered(Color color, SKBlendMode mode, float alpha)
    {
        var paint = Solid(Color.White.WithAlpha(alpha), antialias: false);
        // Only the alpha parameter fades: a color at 0.5 with alpha 0.8 gives a paint at 0.8.
        var opaque = color.WithAlpha(1).ToSkia();
        // Modulating by opaque white changes nothing, so the filter stays null as Solid left it.
        if (opaque != SKColors.White || mode != SKBlendMode.Modulate)
            paint.ColorFilter = Filter(opaque, mode);
        return paint;
    }

    private static SKColorFilter Filter(SKColor color, SKBlendMode mode)
    {
        if (s_filters.TryGetValue(((uint)color, mode), out var filter))
            return filter;

        // The 129th distinct pair empties the whole cache first. Solid has already cleared the
        // paint's filter, so the paint refers to none of those disposed.
        if (s_filters.Count >= MostFilters)
        {
            foreach (var old in s_filters.Values)
                old.Dispose();
            s_filters.Clear();
        }

        return s_filters[((uint)color, mode)] = SKColorFilter.CreateBlendMode(color, mode);
    }
}
