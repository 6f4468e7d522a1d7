using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Draws text straight from a span of characters. Skia's own wrapper makes a text blob object for each call, which a label
/// that counts would make every frame.
/// </summary>
internal static partial class SkiaText
{
    /// <summary>As Skia numbers its encodings.</summary>
    private const int Utf16 = 1;

    public static void DrawText(this SKCanvas canvas, ReadOnlySpan<char> text, float x, float y, SKFont font, SKPaint paint)
    {
        if (text.IsEmpty)
            return;

        var bytes = MemoryMarshal.AsBytes(text);
        DrawSimpleText(
            canvas.Handle, ref MemoryMarshal.GetReference(bytes), (nuint)bytes.Length, Utf16, x, y, font.Handle, paint.Handle);
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_simple_text")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories)]
    private static partial void DrawSimpleText(
        IntPtr canvas, ref byte text, nuint byteLength, int encoding, float x, float y, IntPtr font, IntPtr paint);
}
