using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>
/// Draws text straight from a span of characters. Skia's own wrapper makes a text blob object for each call, which a label
/// that counts would make every frame.
/// </summary>
internal static class SkiaText
{
    public static void DrawText(this SKCanvas canvas, ReadOnlySpan<char> text, float x, float y, SKFont font, SKPaint paint)
    {
        if (text.IsEmpty)
            return;

        var bytes = MemoryMarshal.AsBytes(text);
        SkiaNative.DrawSimpleText(
            canvas.Handle, ref MemoryMarshal.GetReference(bytes), (nuint)bytes.Length, SKTextEncoding.Utf16, x, y, font.Handle,
            paint.Handle);
    }
}
