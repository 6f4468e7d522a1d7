using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tamsolt.Desktop.Windowing;

/// <summary>A window of the desktop. A subclass supplies the surface that keeps the last frame, and puts it on screen.</summary>
public abstract unsafe class SdlWindow : IWindow, IDisposable
{
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private SKSurface? _surface;
    private Vector2 _pixelsPerPoint;

    private protected SdlWindow(WindowSize size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow("Inkberry", size.Width, size.Height, flags);
        if (Handle is null)
            throw new StartupException($"The window can't be opened: {SDL_GetError()}");

        var least = size.Least;
        SDL_SetWindowMinimumSize(Handle, least.Width, least.Height);
        Measure();
    }

    public Vector2 Size { get; private set; }

    public Rect SafeArea { get; private set; }

    public bool IsVisible => (SDL_GetWindowFlags(Handle) & Unseen) == 0;

    public bool HoldsLastFrame => _surface is not null && IsSurfaceCurrent();

    public long FramesPresented { get; private set; }

    public virtual GRSurfaceOrigin Origin => GRSurfaceOrigin.TopLeft;

    public virtual SKColorType ImageColorType => SKImageInfo.PlatformColorType;

    public virtual CardPixels? KeepOnCard(SKSizeI size) => null;

    public virtual bool IsEmulated => false;

    internal SDL_Window* Handle { get; }

    private protected SKSurface? Surface => _surface;

    /// <summary>A window starts hidden, so that one which turns out to be of no use never flashes up.</summary>
    public void Reveal()
    {
        SDL_ShowWindow(Handle);
        Measure();
    }

    public SKCanvas BeginFrame()
    {
        if (_surface is not null && !IsSurfaceCurrent())
            DropSurface();
        return (_surface ??= CreateSurface(new SKSizeI((int)Size.X, (int)Size.Y))).Canvas;
    }

    public void Present(ReadOnlySpan<SKRectI> damage)
    {
        Show(_surface!, damage);
        FramesPresented++;
    }

    public virtual bool PeekPixels(SKPixmap pixels) => false;

    public void Dispose()
    {
        DropSurface();
        Close();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>From SDL's points, counted from the top left, to pixels from the bottom left.</summary>
    internal Vector2 ToPixels(float x, float y) => new(x * _pixelsPerPoint.X, Size.Y - y * _pixelsPerPoint.Y);

    /// <summary>Takes up a change of size, density or safe area. The next frame is drawn on a new surface.</summary>
    internal void Measure()
    {
        int width, height, pixelWidth, pixelHeight;
        SDL_GetWindowSize(Handle, &width, &height);
        SDL_GetWindowSizeInPixels(Handle, &pixelWidth, &pixelHeight);
        Size = Vector2.Max(Vector2.One, new Vector2(pixelWidth, pixelHeight));
        _pixelsPerPoint = Size / Vector2.Max(Vector2.One, new Vector2(width, height));

        SDL_Rect safe;
        SafeArea = SDL_GetWindowSafeArea(Handle, &safe)
            ? Rect.Between(ToPixels(safe.x, safe.y + safe.h), ToPixels(safe.x + safe.w, safe.y))
            : new Rect(Vector2.Zero, Size);
        DropSurface();
    }

    private protected abstract SKSurface CreateSurface(SKSizeI size);

    private protected abstract void Show(SKSurface surface, ReadOnlySpan<SKRectI> damage);

    /// <summary>False once the memory that the surface paints in has gone, and a new surface must be made.</summary>
    private protected virtual bool IsSurfaceCurrent() => true;

    /// <summary>Releases what the subclass holds, while the window is still there.</summary>
    private protected abstract void Close();

    private void DropSurface()
    {
        _surface?.Dispose();
        _surface = null;
    }
}
