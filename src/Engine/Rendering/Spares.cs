using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Pixels that were let go of, kept a few seconds for the next taker that they fit, as when a screen fades in again
/// or the next card of a kind springs up: taking them over spares making new ones, whose first touch costs about as much
/// as painting them. They hold a few screens' worth at most: beyond that, and once they have waited too long, the
/// oldest are dropped first.
/// </summary>
/// <typeparam name="TKey">Everything that makes a spare fit a taker: its size, and what else the taker can't change.</typeparam>
/// <typeparam name="TPixels">What holds the pixels.</typeparam>
/// <param name="sizeOf">The size of the pixels of a key.</param>
/// <param name="screen">The screen's size now, which the budget follows.</param>
/// <param name="drop">Disposes of pixels that are not kept.</param>
public sealed class Spares<TKey, TPixels>(Func<TKey, SKSizeI> sizeOf, Func<SKSizeI> screen, Action<TPixels> drop)
    where TKey : IEquatable<TKey>
{
    /// <summary>About five seconds of frames.</summary>
    public const int KeptFrames = 300;

    /// <summary>The spares may hold this many screens of pixels, as much as the pictures of one group.</summary>
    public const int MostScreens = 2;

    /// <summary>Oldest first.</summary>
    private readonly List<(TKey Key, TPixels Pixels, long Since)> _spares = [];

    private long _frame;

    /// <summary>
    /// Whether pixels handed back are neither lent again nor dropped before the frame ends, as where the frame's drawing
    /// reads them only when it is sent off at its end, while they are written at once.
    /// </summary>
    public bool HoldsForTheFrame { get; init; }

    public int Count => _spares.Count;

    /// <summary>Pixels held.</summary>
    public long Held { get; private set; }

    private long Budget => (long)MostScreens * screen().Width * screen().Height;

    /// <summary>The spare that fits the key, which is the taker's from now on, if there is one.</summary>
    public bool TryTake(TKey key, [MaybeNullWhen(false)] out TPixels pixels)
    {
        for (var i = _spares.Count - 1; i >= 0; i--)
        {
            if (_spares[i].Key.Equals(key) && (!HoldsForTheFrame || _spares[i].Since < _frame))
            {
                pixels = _spares[i].Pixels;
                Held -= Area(key);
                _spares.RemoveAt(i);
                return true;
            }
        }

        pixels = default;
        return false;
    }

    /// <summary>Takes the pixels over, to lend again or to drop.</summary>
    public void Give(TKey key, TPixels pixels)
    {
        _spares.Add((key, pixels, _frame));
        Held += Area(key);
        DropBeyond(Budget);
    }

    /// <summary>Drops what has waited too long, and what is beyond the budget; from now on, what came in this frame may go.</summary>
    public void EndFrame()
    {
        _frame++;
        while (_spares.Count > 0 && _frame - _spares[0].Since > KeptFrames)
            Drop();
        DropBeyond(Budget);
    }

    /// <summary>Drops every spare, as when the screen closes.</summary>
    public void Clear()
    {
        while (_spares.Count > 0)
            Drop();
    }

    private long Area(TKey key) => (long)sizeOf(key).Width * sizeOf(key).Height;

    private void DropBeyond(long budget)
    {
        while (Held > budget && _spares.Count > 0 && (!HoldsForTheFrame || _spares[0].Since < _frame))
            Drop();
    }

    private void Drop()
    {
        var (key, pixels, _) = _spares[0];
        _spares.RemoveAt(0);
        Held -= Area(key);
        drop(pixels);
    }
}
