/*
 * Lays the mask in white over a black ground, so covered pixels show white and scratched ones let
 * the black through.
 */
namespace Tamsolt.Project.Scratch;

/// <summary>Shows a surface's mask in black and white, for inspection.</summary>
public sealed class MaskView : Graphic
{
    public MaskTexture? Mask { get; set => Change(ref field, value); }

    protected override void Draw(in DrawContext context)
    {
        // The view reads the mask's own memory, which is gone after disposal.
        if (Mask is not { IsDisposed: false })
            return;

        using var image = Mask.View();
        context.Canvas.DrawRect(context.Area, context.Solid(Color.Black));
        context.Canvas.DrawImage(image, context.Area, DrawContext.Smooth, context.Solid(Color.White));
    }
}
