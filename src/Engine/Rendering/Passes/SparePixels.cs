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

    /// <summary>A spare of the size if there is one, or else new pixels: on the card if there is one, or in memory.</summary>
    /// <param name="size">The picture's.</param>
    /// <param name="card">The screen's graphics card, where it is drawn on one.</param>
    /// <param name="colorType">Of new pixels.</param>
    /// <param name="origin">On the card, the row that the pixels start from: see <see cref="IWindow.Origin"/>.</param>
    public SurfaceImage TakeOrMake(SKSizeI size, GRRecordingContext? card, SKColorType colorType, GRSurfaceOrigin origin)
    {
        for (var i = _spares.Count - 1; i >= 0; i--)
        {
            if (_spares[i].Size == size && _spares[i].OnCard == (card is not null) && _spares[i].Origin == origin)
            {
                var pixels = _spares[i].Pixels;
                _spares.RemoveAt(i);
                return pixels;
            }
        }

        var info = new SKImageInfo(size.Width, size.Height, colorType, SKAlphaType.Premul);
        return new SurfaceImage((card is null ? null : SKSurface.Create(card, false, info, 0, origin)) ?? SKSurface.Create(info));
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
