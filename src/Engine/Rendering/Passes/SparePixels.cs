using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The pixels of group pictures and of the <see cref="Underlay"/> that were let go, kept a little while for the next
/// picture of the same size, as when a screen fades in again or the next card of a kind springs up: taking them over
/// spares making new ones, whose first touch costs about as much as painting them.
/// </summary>
internal sealed class SparePixels
{
    /// <summary>About five seconds of frames.</summary>
    private const int KeptFrames = 300;

    /// <summary>The spares may hold this many screens of pixels.</summary>
    private const int MostScreens = 4;

    private readonly List<Spare> _spares = [];
    private long _frame;

    /// <param name="size">The picture's.</param>
    /// <param name="onCard">Whether the pixels are to live on the graphics card, or in memory.</param>
    /// <param name="origin">On the card, the row that the pixels start from: see <see cref="IWindow.Origin"/>.</param>
    public SurfaceImage? Take(SKSizeI size, bool onCard, GRSurfaceOrigin origin)
    {
        for (var i = _spares.Count - 1; i >= 0; i--)
        {
            if (_spares[i].Size == size && _spares[i].OnCard == onCard && _spares[i].Origin == origin)
            {
                var pixels = _spares[i].Pixels;
                _spares.RemoveAt(i);
                return pixels;
            }
        }

        return null;
    }

    /// <summary>Takes the pixels over, to hand on or to dispose of.</summary>
    public void Give(SurfaceImage pixels, bool onCard, GRSurfaceOrigin origin, SKSizeI screen)
    {
        _spares.Add(new Spare(pixels, pixels.Size, onCard, origin, _frame));
        var budget = (long)MostScreens * screen.Width * screen.Height;
        for (var held = Held(); held > budget && _spares.Count > 0; held = Held())
            Drop(0);
    }

    /// <summary>Disposes of what has waited too long.</summary>
    public void EndFrame()
    {
        _frame++;
        while (_spares.Count > 0 && _frame - _spares[0].Since > KeptFrames)
            Drop(0);
    }

    public void Clear()
    {
        while (_spares.Count > 0)
            Drop(0);
    }

    private long Held()
    {
        long pixels = 0;
        foreach (var spare in _spares)
            pixels += (long)spare.Size.Width * spare.Size.Height;
        return pixels;
    }

    private void Drop(int index)
    {
        _spares[index].Pixels.Dispose();
        _spares.RemoveAt(index);
    }

    private readonly record struct Spare(SurfaceImage Pixels, SKSizeI Size, bool OnCard, GRSurfaceOrigin Origin, long Since);
}
