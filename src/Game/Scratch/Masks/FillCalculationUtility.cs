using SkiaSharp;

namespace Tamsolt.Project.Scratch;

public static class FillCalculationUtility
{
    /// <summary>Whole pixels, and at least one each way: the tiniest cover still measures a number.</summary>
    public static SKSizeI ToPixels(Vector2 size) => new(Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));

    /// <summary>The covered share of a mask, from 1 (untouched) to 0, read from a small copy of it.</summary>
    /// <param name="fillTexture">Takes the copy. It is made anew unless it has the required size.</param>
    /// <param name="sourceMask">Which pixels of the copy count; all of them if null. With none counted the share is 1.</param>
    public static float CalculateFillAmount(
        Vector2 reqiredTextureSize, ref MaskTexture? fillTexture, MaskTexture maskTarget, bool[]? sourceMask = null)
    {
        if (fillTexture?.Size != ToPixels(reqiredTextureSize))
        {
            fillTexture?.Dispose();
            fillTexture = new MaskTexture(ToPixels(reqiredTextureSize));
        }

        fillTexture.CopyFrom(maskTarget);
        var pixels = fillTexture.Pixels;
        var (sum, count) = (0L, 0L);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (sourceMask is null || sourceMask[i])
                (sum, count) = (sum + pixels[i], count + 1);
        }

        return count == 0 ? 1 : (float)((double)sum / (count * MaskTexture.White));
    }
}
