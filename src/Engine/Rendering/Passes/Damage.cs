using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>The boxes of the screen that must be painted again. No two overlap, and those close together become one.</summary>
internal sealed class Damage
{
    private const int MostBoxes = 8;

    /// <summary>Painting this many pixels in vain costs about as much as one more box does.</summary>
    private const long PixelsPerBox = 6000;

    private readonly SKRectI[] _boxes = new SKRectI[MostBoxes];
    private SKRectI _screen;
    private int _count;

    public ReadOnlySpan<SKRectI> Boxes => _boxes.AsSpan(0, _count);

    public void Reset(SKRectI screen) => (_screen, _count) = (screen, 0);

    public void Add(SKRect area)
    {
        var box = SKRectI.Intersect(SKRectI.Ceiling(area, outwards: true), _screen);
        if (!area.HasArea() || box is not { Width: > 0, Height: > 0 })
            return;

        while (FindPartner(box) is { } partner)
        {
            box = SKRectI.Union(box, _boxes[partner]);
            _boxes[partner] = _boxes[--_count];
        }

        _boxes[_count++] = box;
    }

    private static long Pixels(SKRectI box) => (long)box.Width * box.Height;

    private int? FindPartner(SKRectI box)
    {
        int? nearest = null;
        var leastWaste = _count == MostBoxes ? long.MaxValue : PixelsPerBox;
        for (var i = 0; i < _count; i++)
        {
            if (box.IntersectsWith(_boxes[i]))
                return i;

            var waste = Pixels(SKRectI.Union(box, _boxes[i])) - Pixels(box) - Pixels(_boxes[i]);
            if (waste < leastWaste)
                (nearest, leastWaste) = (i, waste);
        }

        return nearest;
    }
}
