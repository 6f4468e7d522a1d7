using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Tamsolt.Desktop.Windowing;

/// <summary>
/// Shows one rectangle of the back buffer and leaves that buffer as it is (GLX_MESA_copy_sub_buffer). Where OpenGL runs
/// on the CPU, copying the whole picture costs more than drawing most frames does. A graphics card does without: there
/// the copy is free, and only a real swap waits for the display.
/// </summary>
internal sealed unsafe class PartialSwap
{
    private const uint RendererName = 0x1F01;

    private readonly nint _display = ((delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay"))();
    private readonly nint _drawable = ((delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable"))();
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy =
        (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");

    private PartialSwap()
    {
    }

    /// <summary>One for the current context, if it is software OpenGL on GLX.</summary>
    public static PartialSwap? TryCreate()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;

        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        var getExtensions = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        var swap = new PartialSwap();
        return Holds(getString(RendererName), "llvmpipe") && Holds(getExtensions(swap._display, 0), "GLX_MESA_copy_sub_buffer")
            ? swap
            : null;
    }

    public void Show(SKRectI area, int windowHeight) =>
        _copy(_display, _drawable, area.Left, windowHeight - area.Bottom, area.Width, area.Height);

    private static bool Holds(nint text, string word) => Marshal.PtrToStringUTF8(text)?.Contains(word, StringComparison.Ordinal) == true;
}
