using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tamsolt.Desktop.Windowing;

/// <summary>
/// Draws with OpenGL. A swap leaves the back buffer undefined, so the picture is kept in a texture and copied there,
/// except under software OpenGL, where that copy would cost more than most frames do.
/// </summary>
public sealed unsafe class GlWindow : SdlWindow
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private static readonly string[] s_emulators =
        ["llvmpipe", "softpipe", "SwiftShader", "Basic Render Driver", "Software Renderer"];

    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _skia;
    private readonly bool _keepsBackBuffer;
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly GlTextures? _textures;
    private GRBackendRenderTarget? _target;
    private SKSurface? _backBuffer;

    public GlWindow(WindowSize size) : base(size, RequestGl())
    {
        _gl = SDL_GL_CreateContext(Handle);
        _functions = _gl is null ? null : GRGlInterface.Create(FindFunction);
        _skia = _functions is null ? null : GRContext.CreateGl(_functions);
        if (_skia is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new StartupException($"OpenGL doesn't work here: {reason}");
        }

        SDL_GL_SetSwapInterval(1);
        _textures = new GlTextures(_skia, () => new SKSizeI((int)Size.X, (int)Size.Y));
        var renderer = ReadRenderer();
        IsEmulated = s_emulators.Any(name => renderer.Contains(name, StringComparison.Ordinal));

        // There the back buffer is plain memory, which a swap sends to the display and leaves as it is.
        _keepsBackBuffer = renderer.StartsWith("llvmpipe", StringComparison.Ordinal)
            && SDL_GetCurrentVideoDriver() == "x11" && SDL_EGL_GetCurrentDisplay() == 0;
    }

    /// <summary>True where the CPU does the work of a graphics card.</summary>
    public override bool IsEmulated { get; }

    /// <summary>OpenGL's own back buffer runs from the bottom; the texture that stands in for it otherwise, from the top.</summary>
    public override GRSurfaceOrigin Origin => _keepsBackBuffer ? GRSurfaceOrigin.BottomLeft : GRSurfaceOrigin.TopLeft;

    public override SKColorType ImageColorType => SKColorType.Rgba8888;

    public override CardPixels? KeepOnCard(SKSizeI size) => _textures?.Take(size);

    private protected override SKSurface CreateSurface(SKSizeI size)
    {
        DropBackBuffer();
        _target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        var backBuffer = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (_keepsBackBuffer)
            return backBuffer;

        _backBuffer = backBuffer;
        return SKSurface.Create(_skia, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
    }

    private protected override void Show(SKSurface surface, ReadOnlySpan<SKRectI> damage)
    {
        if (_backBuffer is not null)
            surface.Draw(_backBuffer.Canvas, 0, 0, _copy);
        _skia!.Flush();
        SDL_GL_SwapWindow(Handle);
        _textures?.EndFrame();

        // Skia keeps the textures of pictures let go for the next of the same size, up to a quarter of a gigabyte. An
        // emulated card's textures are blocks of the process's heap, which a picture of another size can't take while
        // Skia holds them: it would be given fresh pages, cleared on their first touch. Let go at once, they go back to
        // the heap, where the next picture of any size finds them.
        if (IsEmulated)
            _skia.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    private protected override void Close()
    {
        DropBackBuffer();
        _copy.Dispose();
        _textures?.Dispose();
        _skia?.Dispose();
        _functions?.Dispose();
        if (_gl is not null)
            SDL_GL_DestroyContext(_gl);
    }

    private static SDL_WindowFlags RequestGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        return SDL_WindowFlags.SDL_WINDOW_OPENGL;
    }

    private static string ReadRenderer() =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)FindFunction("glGetString"))(RendererName)) ?? "";

    /// <summary>GLX answers any name with a stub, and Skia would crash calling the EGL ones.</summary>
    internal static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void DropBackBuffer()
    {
        _backBuffer?.Dispose();
        _target?.Dispose();
    }
}
