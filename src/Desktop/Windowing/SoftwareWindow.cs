using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tamsolt.Desktop.Windowing;

/// <summary>
/// Draws on the CPU, and sends the display only the boxes that changed. Where the window's own memory has the pixels'
/// format, and keeps them from one frame to the next, the frames are painted straight into it; elsewhere into memory of
/// its own, which is copied there.
/// </summary>
internal sealed unsafe class SoftwareWindow : SdlWindow
{
    /// <summary>
    /// Ours, where the window's memory has another format, which depends on the display. SDL frees that memory on a resize.
    /// </summary>
    private SDL_Surface* _pixels;

    /// <summary>The window's memory, where the frames are painted straight into it.</summary>
    private SDL_Surface* _screen;

    private readonly bool _mayPaintScreen;

    public SoftwareWindow(WindowSize size) : base(size, 0)
    {
        // SDL would rather route the pixels through OpenGL, the very thing to do without. Other systems have no plain way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            _mayPaintScreen = true;
        }

        if (SDL_GetWindowSurface(Handle) is null)
            throw new StartupException($"The window can't be drawn on: {SDL_GetError()}");
    }

    /// <summary>Nothing else paints them, so other threads may paint them too.</summary>
    public override bool PeekPixels(SKPixmap pixels) => Surface?.PeekPixels(pixels) ?? false;

    private protected override SKSurface CreateSurface(SKSizeI size)
    {
        SDL_DestroySurface(_pixels);
        _pixels = null;
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var screen = SDL_GetWindowSurface(Handle);
        if (_mayPaintScreen && screen is not null && screen->w == size.Width && screen->h == size.Height
            && screen->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            && !SDL_MUSTLOCK(screen))
        {
            // Saves a copy of every box painted: 8 MB at 1080x1920.
            _screen = screen;
            return SKSurface.Create(info, screen->pixels, screen->pitch);
        }

        _screen = null;
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
    }

    /// <summary>SDL makes the window's memory anew after a resize, whenever it is next asked for it.</summary>
    private protected override bool IsSurfaceCurrent() => _screen is null || SDL_GetWindowSurface(Handle) == _screen;

    private protected override void Show(SKSurface surface, ReadOnlySpan<SKRectI> damage)
    {
        var screen = SDL_GetWindowSurface(Handle);
        var areas = stackalloc SDL_Rect[damage.Length];
        for (var i = 0; i < damage.Length; i++)
        {
            areas[i] = new SDL_Rect { x = damage[i].Left, y = damage[i].Top, w = damage[i].Width, h = damage[i].Height };
            if (_screen is null)
                SDL_BlitSurface(_pixels, areas + i, screen, areas + i);
        }

        SDL_UpdateWindowSurfaceRects(Handle, areas, damage.Length);
    }

    private protected override void Close() => SDL_DestroySurface(_pixels);
}
