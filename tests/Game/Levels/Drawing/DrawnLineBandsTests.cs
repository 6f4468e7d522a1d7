using SkiaSharp;

namespace Tamsolt.Tests;

/// <summary>A frame painted in bands on several cores shows a player's drawn lines as one thread paints them.</summary>
public sealed class DrawnLineBandsTests : RuntimeTest
{
    public DrawnLineBandsTests() => Window.IsVisible = true;

    /// <summary>Lines tilted every way, whose round ends and corners lie at every height as they move down.</summary>
    [Fact]
    public void Drawn_lines_come_out_the_same_to_the_pixel_however_the_bands_fall()
    {
        var canvas = NewObject().Add<Canvas>();
        canvas.Transform.Backdrop();
        var strokes = canvas.Transform.AddChild("Strokes").Stretch();
        for (var i = 0; i < 24; i++)
        {
            var (angle, from) = (i * MathF.PI / 12, new Vector2(140 + i % 4 * 260, 160 + i * 70));
            strokes.AddChild(new UIPolylineGraphic
            {
                Color = Theme.Berry,
                LineThickness = 20,
                RimThickness = 6,
                LineCaps = true,
                LineJoins = UIPolylineGraphic.JoinType.Smooth,
                Points = [from, from + 90 * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), from + new Vector2(60, 0)],
            }).Stretch();
        }

        for (var step = 0; step < 40; step++)
        {
            strokes.AnchoredPosition = new Vector2(0, -step * 1.5f);
            var (alone, together) = (Frame(threads: 1), Frame(threads: 4));
            Assert.True(alone.SequenceEqual(together), $"Step {step} differs.");
        }
    }

    private SKColor[] Frame(int threads)
    {
        Runtime.Renderer.PaintingThreads = threads;
        Runtime.Renderer.RedrawAll();
        Frames();
        using var shot = Window.Snapshot()!;
        using var bitmap = SKBitmap.FromImage(shot);
        return bitmap.Pixels;
    }
}
