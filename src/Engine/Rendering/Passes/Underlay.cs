using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// The graphics at the bottom of the drawing order that stay as they were while much of the screen above them changes,
/// as a screen does under a backdrop that fades: kept as one picture of the whole window, so that such a frame copies it
/// instead of drawing them all again. It is made of the same draws, but a graphics card may round the odd pixel of it
/// otherwise than on the screen: so once little of the screen changes it is let go, and that frame is drawn whole,
/// graphic by graphic, as before. Where the card is only emulated (<see cref="IWindow.IsEmulated"/>) there is none: the
/// frame that paints it comes late, and the frames that it spares are in time without it.
/// </summary>
/// <param name="spares">Where the picture's pixels are taken from and handed back to.</param>
internal sealed class Underlay(SparePixels spares)
{
    /// <summary>For fewer graphics than this, the copy costs about what drawing them does.</summary>
    private const int LeastCount = 3;

    /// <summary>Of the screen, painted in this frame and the last: less, and the frame is cheap enough.</summary>
    private const float LeastDamagedShare = 0.4f;

    private static readonly SKPaint s_copy = new() { BlendMode = SKBlendMode.Src };

    private readonly SparePixels _spares = spares;
    private SurfaceImage? _pixels;
    private PixelsKind _kind;
    private SKSizeI _size;
    private bool _wasWidelyDamaged;

    /// <summary>The screen's, so that the same draws give the same pixels on the picture: see <see cref="IWindow.Origin"/>.</summary>
    public GRSurfaceOrigin Origin { get; set; }

    /// <summary>How many of the bottom visuals it holds; 0 while it holds none.</summary>
    public int Count { get; private set; }

    /// <summary>Whether a frame was drawn with it since the screen was last drawn without.</summary>
    public bool HasShown { get; private set; }

    /// <summary>Keeps, makes or lets go of the picture for this frame.</summary>
    /// <param name="steady">How many of the bottom visuals are as they were in the last frame, in the same places.</param>
    /// <param name="damage">What this frame paints.</param>
    /// <param name="screen">The whole screen.</param>
    /// <returns>
    /// Whether the frame must be drawn whole, graphic by graphic: the motion that the picture served is over, though a
    /// sparkle or a pulse may go on.
    /// </returns>
    public bool Follow(int steady, ReadOnlySpan<SKRectI> damage, SKRectI screen)
    {
        long damaged = 0;
        foreach (var box in damage)
            damaged += (long)box.Width * box.Height;
        var isWidelyDamaged = damaged >= LeastDamagedShare * screen.Width * screen.Height;

        if (Count > 0 && (steady < Count || _size != screen.Size || !isWidelyDamaged))
            Drop();
        var isOver = HasShown && !isWidelyDamaged;
        if (isOver)
            HasShown = false;
        if (Count == 0 && isWidelyDamaged && _wasWidelyDamaged && steady >= LeastCount)
            (Count, _size) = (steady, screen.Size);
        _wasWidelyDamaged = isWidelyDamaged;
        return isOver;
    }

    /// <summary>Draws the bottom visuals of the list in the area: from the picture, which is painted first if it is new.</summary>
    public void Draw(SKCanvas screen, DrawList list)
    {
        if (_pixels is null)
        {
            // In the screen's own format, on the graphics card if the screen is there, so that the copy converts nothing.
            var card = screen.Context;
            (_pixels, _kind) = _spares.TakeOrMake(
                _size, card is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888, Origin, card);
            list.Paint(_pixels.Canvas, SKRectI.Create(_size), upTo: Count);
        }

        var saved = screen.Save();
        screen.ResetMatrix();
        _pixels.Draw(screen, 0, 0, SKSamplingOptions.Default, s_copy);
        screen.RestoreToCount(saved);
        HasShown = true;
    }

    /// <summary>Lets go of the pixels, as the screen has come to rest and is drawn whole once more.</summary>
    public void Release()
    {
        Drop();
        (_wasWidelyDamaged, HasShown) = (false, false);
    }

    private void Drop()
    {
        if (_pixels is not null)
            _spares.Give(_pixels, _kind);
        (_pixels, Count) = (null, 0);
    }
}
