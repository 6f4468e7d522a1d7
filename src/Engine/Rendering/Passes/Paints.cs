/*
 * Sets up one shared paint for a plain color or a tinted image, and keeps the color filter made
 * for each tint so that later draws reuse it.
 */
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>One paint for all drawing, so that a frame allocates none. Each call replaces the last one's settings.</summary>
internal static class Paints
{
    private const int MostFilters = 128;

    private static readonly SKPaint s_paint = new();
    private static readonly Dictionary<Tint, SKColorFilter> s_filters = [];

    public static SKPaint Solid(Color color, bool antialias)
    {
        s_paint.Color = color.ToSkia();
        s_paint.ColorFilter = null;
        s_paint.IsAntialias = antialias;
        return s_paint;
    }

    public static SKPaint ForImage(Tint tint, float alpha, bool antialias)
    {
        // Solid also clears the filter that an earlier tint left, so Tint.None needs no further
        // step.
        var paint = Solid(Color.White.WithAlpha(alpha), antialias);
        if (tint != Tint.None)
            paint.ColorFilter = Filter(tint);
        return paint;
    }

    private static SKColorFilter Filter(Tint tint)
    {
        if (s_filters.TryGetValue(tint, out var filter))
            return filter;

        // The 129th distinct tint empties the whole cache; ForImage has by then taken the last
        // filter off the paint, so it holds none that is disposed here.
        if (s_filters.Count >= MostFilters)
        {
            foreach (var old in s_filters.Values)
                old.Dispose();
            s_filters.Clear();
        }

        return s_filters[tint] = SKColorFilter.CreateBlendMode(tint.Color, tint.Mode);
    }
}
