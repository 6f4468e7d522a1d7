using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>What makes a group picture's or the <see cref="Underlay"/>'s pixels fit another such picture.</summary>
/// <param name="Origin">On a card, the row that the pixels start from: see <see cref="IWindow.Origin"/>.</param>
/// <param name="IsOnCard">Whether the pixels are on the screen's graphics card, rather than in memory.</param>
internal readonly record struct PixelsKind(SKSizeI Size, SKColorType ColorType, GRSurfaceOrigin Origin, bool IsOnCard);

/// <summary>The pixels of group pictures and of the <see cref="Underlay"/> that were let go, for the next to take over.</summary>
internal sealed class SparePixels(Func<SKSizeI> screen)
{
    private readonly Spares<PixelsKind, SurfaceImage> _spares = new(kind => kind.Size, screen, pixels => pixels.Dispose());

    /// <summary>
    /// A spare of the kind if there is one, or else new pixels: on the card if one is given and can make them, or in
    /// memory. The kind returned says which, for <see cref="Give"/>.
    /// </summary>
    /// <param name="card">The screen's graphics card, where it is drawn on one.</param>
    public (SurfaceImage Pixels, PixelsKind Kind) TakeOrMake(
        SKSizeI size, SKColorType colorType, GRSurfaceOrigin origin, GRRecordingContext? card)
    {
        var kind = new PixelsKind(size, colorType, origin, IsOnCard: card is not null);
        if (_spares.TryTake(kind, out var spare))
            return (spare, kind);

        var info = new SKImageInfo(size.Width, size.Height, colorType, SKAlphaType.Premul);
        if (card is not null && SKSurface.Create(card, false, info, 0, origin) is { } onCard)
            return (new SurfaceImage(onCard), kind);

        return (new SurfaceImage(info), kind with { IsOnCard = false });
    }

    /// <summary>Takes the pixels over, to hand on or to dispose of.</summary>
    /// <param name="kind">As <see cref="TakeOrMake"/> gave it.</param>
    public void Give(SurfaceImage pixels, PixelsKind kind) => _spares.Give(kind, pixels);

    /// <summary>Disposes of what has waited too long.</summary>
    public void EndFrame() => _spares.EndFrame();

    public void Clear() => _spares.Clear();
}
