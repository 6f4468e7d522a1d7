using SkiaSharp;

namespace Tamsolt.Engine.Rendering;

/// <summary>Shaders that a frame makes anew, given to a paint without a managed object between, which would be garbage.</summary>
public static unsafe class PaintShaders
{
    /// <summary>
    /// Gives the paint these colors, seen through the alpha of a radial gradient of so many stops, which the caller keeps
    /// and may change from frame to frame. <see cref="Set"/> puts a shader of its own back.
    /// </summary>
    public static void SetThroughRadialAlpha(
        SKPaint paint, SKShader colors, SKPoint center, float radius, ReadOnlySpan<uint> stops, ReadOnlySpan<float> positions)
    {
        if (stops.Length != positions.Length || stops.Length < 2)
            throw new ArgumentException("A gradient takes as many positions as stops, and two at least.", nameof(positions));

        IntPtr gradient;
        fixed (uint* stop = stops)
        fixed (float* position = positions)
            gradient = SkiaNative.NewRadialGradient(&center, radius, stop, position, stops.Length, SKShaderTileMode.Clamp, null);
        var through = SkiaNative.NewBlendShader(SKBlendMode.DstIn, colors.Handle, gradient);
        SkiaNative.SetShader(paint.Handle, through);
        SkiaNative.UnrefShader(through);
        SkiaNative.UnrefShader(gradient);
    }

    public static void Set(SKPaint paint, SKShader shader) => SkiaNative.SetShader(paint.Handle, shader.Handle);
}
