/*
 * Scratches covers on a canvas and checks the picture, the events, the measured share and the
 * memory used. Add places a surface and lets a frame pass; Drag then sends real input through the
 * runtime, while Rub calls the pointer handlers directly. The two measures run opposite ways:
 * CurrentScratchAmount falls from 1 to 0 as the cover goes, and GetScratchAmount rises from 0 to
 * 1.
 */
using SkiaSharp;

namespace Tamsolt.Tests;

public sealed class ScratchSurfaceTests : RuntimeTest
{
    private readonly Transform _canvas;

    public ScratchSurfaceTests()
    {
        ScratchAssets.Define(Runtime.Assets);
        _canvas = NewObject().Add(new Canvas()).Transform;
        Window.IsVisible = true;
    }

    [Fact]
    public void A_stroke_shows_in_the_same_frame_and_leaves_the_rest_of_the_cover_alone()
    {
        var card = Add(new ScratchImage());

        Drag(card, new(-150, 100), new(-130, 100), new(0, 100));

        using var frame = SKBitmap.FromImage(Window.Snapshot());
        Assert.Equal(SKColors.White, PixelAt(-70, 100));
        Assert.All([PixelAt(-70, -100), PixelAt(70, 100), PixelAt(-70, 140), PixelAt(198, 198)],
            pixel => Assert.Equal(SKColors.Red, pixel));
        using var whole = SKBitmap.FromImage(Runtime.Renderer.Snapshot());
        // Green is 0 in the red cover and 255 in the white beneath, so it tells the two apart; the
        // window's picture may differ from the renderer's by small rounding only.
        Assert.All(whole.Pixels.Zip(frame.Pixels), pair => Assert.InRange(pair.First.Green - pair.Second.Green, -8, 8));

        // Two canvas units make a pixel, and y points up from the window's centre: (-70, 100) is
        // read at pixel (235, 430).
        SKColor PixelAt(int x, int y) => frame.GetPixel(270 + x / 2, 480 - y / 2);
    }

    /// <summary>
    /// The target is the share left at completion, and a target of 0 acts as 0.05, so the last
    /// specks need not be hunted down.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0, 0.05f)]
    public void A_card_starts_and_completes_once_between_clears(float target, float effectiveTarget)
    {
        var card = Add(new ScratchImage { TargetScratchFactor = target });
        var events = new List<string>();
        var shareAtCompletion = 0f;
        card.OnStartScratching += () => events.Add("start");
        card.OnScratchComplete += () => events.Add("complete");
        card.OnScratchComplete += () => shareAtCompletion = card.CurrentScratchAmount;
        // A share of 1 straight after "start" is the untouched cover being reported, not a clear,
        // so it is left out. The first Clear, on a fresh card, is expected to add nothing either.
        card.OnScratchAmountChanged += share => events.AddRange(share == 1 && events is not [.., "start"] ? ["cleared"] : []);

        card.Clear();
        Rub(card, -200, 200);
        card.Clear();
        Rub(card, -200, 200);

        Assert.Equal(["start", "complete", "cleared", "start", "complete"], events);
        Assert.InRange(shareAtCompletion, effectiveTarget - 0.06f, effectiveTarget);
    }

    [Fact]
    public void A_card_that_clears_itself_goes_on_to_report_that_nothing_is_left()
    {
        var card = Add(new ScratchImage { TargetScratchFactor = 0.5f, ClearOnCompleteScratch = true });

        Rub(card, -200, 200);

        Assert.Equal(0, card.CurrentScratchAmount);
    }

    [Fact]
    public void A_stroke_breaks_off_beside_a_sprite()
    {
        var sprite = Add(new ScratchSprite());

        // The first step of 15 units is too short for a stamp. The stroke then leaves the sprite
        // at (0, 400) and comes back at the far side; joining those points would mark the mask.
        Drag(sprite, new(-170, 0), new(-185, 0), new(0, 400), new(185, 0));

        Assert.Equal(MaskTexture.White, sprite.MaskTarget!.Uniform);
    }

    /// <summary>
    /// An alpha of 48 leaves the right half out of the measure, so rubbing the left half alone
    /// gives 1. At 49 both halves count, and the brush reaches a little past the middle, hence
    /// 0.55.
    /// </summary>
    [Theory]
    [InlineData(48, 1)]
    [InlineData(49, 0.55f)]
    public void A_cover_is_measured_only_where_it_is_opaque(byte alphaOfRightHalf, float expected)
    {
        var cover = Add(new UIScratchLevelStageImage(), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Red.WithAlpha(alphaOfRightHalf) };
            canvas.DrawRect(200, 0, 200, 400, paint);
            paint.Color = SKColors.Red;
            canvas.DrawRect(0, 0, 200, 400, paint);
        });
        Assert.Equal(0, cover.GetScratchAmount());

        Rub(cover, -200, 0);

        Assert.Equal(expected, cover.GetScratchAmount(), 0.03f);
    }

    /// <summary>
    /// A cover too small to measure, or with nothing painted on it, must give 0; a NaN from
    /// dividing by an empty area would fail the comparison.
    /// </summary>
    [Theory]
    [InlineData(400, true, 1)]
    [InlineData(6, true, 1)]
    [InlineData(0.5f, true, 0)]
    [InlineData(400, false, 0)]
    public void Tiny_and_empty_covers_measure_a_number(float size, bool isPainted, float expected)
    {
        var cover = Add(new UIScratchLevelStageImage(), isPainted ? null : _ => { }, size);
        Rub(cover, -200, 200);
        Assert.Equal(expected, cover.GetScratchAmount(), 0.001f);
    }

    [Fact]
    public void A_new_press_never_joins_a_stroke_whose_end_was_lost()
    {
        var cover = Add(new UIScratchLevelStageImage());
        cover.OnPointerDown(0);
        cover.OnDrag(0, new Vector2(-150, 0));

        // No release came between the presses. Each has one point, which draws nothing by itself,
        // so any scratch here would be a line from -150 to 150.
        cover.OnPointerDown(0);
        cover.OnDrag(0, new Vector2(150, 0));

        Assert.Equal(0, cover.GetScratchAmount());
    }

    [Fact]
    public void A_resize_keeps_the_scratches_and_a_teardown_frees_the_mask()
    {
        var cover = Add(new UIScratchLevelStageImage());
        Rub(cover, -200, 0);
        var (share, first) = (cover.GetScratchAmount(), cover.MaskTarget!);

        cover.Sized(700, 250);
        Frames();
        var second = cover.MaskTarget!;
        Assert.Equal(new SKSizeI(700, 250), second.Size);
        // The new mask takes over the old scratches, stretched to the new shape, so the share
        // stays about the same.
        Assert.Equal(share, cover.GetScratchAmount(), 0.02f);

        cover.SceneObject.Destroy();
        Frames();
        Assert.True(first.IsDisposed && second.IsDisposed);
    }

    [Fact]
    public void A_drag_allocates_nothing()
    {
        var card = Add(new ScratchImage());
        var pointer = new PointerEvent();
        card.OnPointerDown(pointer);
        // A first, wider circle lets buffers grow to their working size before the count starts.
        // The pointer event is reused too, so that the test adds no allocations of its own.
        Circle(radius: 90);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Circle(radius: 40);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Circle(float radius)
        {
            for (var angle = 0f; angle < 7; angle += 0.5f)
            {
                pointer.Position = Window.Size / 2 + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
                card.OnDrag(pointer);
            }
        }
    }

    private T Add<T>(T surface, Action<SKCanvas>? art = null, float size = 400) where T : ScratchSurface
    {
        surface.Sprite = Sprite.Record(new Vector2(400), art ?? (canvas => canvas.DrawColor(SKColors.Red)));
        _canvas.AddChild(surface).Sized(size, size);
        Frames();
        return surface;
    }

    /// <summary>
    /// Sweeps back and forth in 21 rows, 20 units apart, between the two x values over the full
    /// height of a 400-unit cover.
    /// </summary>
    private static void Rub(ScratchSurface surface, float left, float right)
    {
        surface.OnPointerDown(0);
        for (var y = -200; y <= 200; y += 20)
        {
            surface.OnDrag(0, new Vector2(left, y));
            surface.OnDrag(0, new Vector2(right, y));
        }

        surface.OnPointerUp(0);
    }

    private void Drag(ScratchSurface surface, params Vector2[] localPoints)
    {
        Runtime.Input.Press(0, surface.Transform.LocalToScreen(localPoints[0]));
        foreach (var point in localPoints)
            Runtime.Input.Move(0, surface.Transform.LocalToScreen(point));
        Frames();
    }
}
