/*
 * Checks that the renderer repaints as little as it can and still shows the right pixels. Most
 * tests change a canvas, let frames run, and then compare Window.Snapshot, which is what the
 * repaints have left on screen, with Renderer.Snapshot, which draws everything afresh. Others
 * count work: frames and pixels presented, draws of a graphic, or rasterizations of a sprite. The
 * nested RasterizingAhead class inherits all these tests and runs them again with art rasterized
 * on other threads, so a test here must hold in both modes.
 */
using SkiaSharp;

namespace Tamsolt.Tests;

public class RendererTests : RuntimeTest
{
    private readonly Canvas _canvas;
    private readonly bool _rasterizesAhead;

    /// <summary>
    /// xUnit makes a new instance for each test through the public constructor; the protected one
    /// lets the nested class choose the other mode.
    /// </summary>
    public RendererTests() : this(rasterizesAhead: false)
    {
    }

    protected RendererTests(bool rasterizesAhead) : base(rasterizesAhead)
    {
        // Kept because one test expects a different count of rasters in each mode.
        _rasterizesAhead = rasterizesAhead;
        Window.IsVisible = true;
        _canvas = NewObject().Add<Canvas>();
    }

    private Transform Root => _canvas.Transform;

    [Fact]
    public void A_still_screen_draws_nothing_and_neither_it_nor_a_moving_one_allocates()
    {
        var card = Root.Popup("Hello");
        card.Button("OK", Theme.Primary, "star");
        // The popup has to come to rest first, or its own motion would count as presented frames.
        Seconds(1);
        var presented = Window.FramesPresented;
        Assert.Equal(0, AllocatedBySteadyFrames());
        // The steady frames have just run in the line above, and none of them was presented.
        Assert.Equal(presented, Window.FramesPresented);

        // The tween swings back and forth without end, so there is something to draw in each
        // steady frame, still without allocating.
        card.TweenScale(1.1f, 0.2f).Yoyo();
        Assert.Equal(0, AllocatedBySteadyFrames());
        Assert.True(Window.FramesPresented > presented + 100);
    }

    /// <summary>
    /// The changes build on one another and their order matters: red moves while the cover hides
    /// it, for example, and its new place must be right once the cover is gone.
    /// </summary>
    [Fact]
    public void Repainting_only_what_changed_gives_the_same_pixels_as_painting_everything()
    {
        Root.Backdrop();
        var group = Root.AddChild(new CanvasGroup());
        var red = group.Transform.Chip(400, 200, Theme.Coral).At(Anchor.Center, -100, 300);
        var blue = group.Transform.Chip(400, 200, Theme.Sky).At(Anchor.Center, 50, 350);
        var label = Root.Label(Theme.Title, "A long first text").At(Anchor.Center, 0, -500);
        // Four columns 300 apart and five rows 400 apart, from (-450, -800) to (450, 800). They
        // move together, so one frame has twenty separate places to repair.
        var dots = Enumerable.Range(0, 20)
            .Select(i => Root.Panel(Shapes.Flat(10)).Sized(40, 40).At(Anchor.Center, i % 4 * 300 - 450, i / 4 * 400 - 800))
            .ToList();
        // A cover over the whole screen hides all below it. It starts out inactive and is switched
        // on and off among the changes.
        var cover = Root.Blocker(Color.Black);
        cover.SceneObject.SetActive(false);
        Action[] changes =
        [
            () => red.Transform.AnchoredPosition += new Vector2(33, -41),
            () => red.Transform.SetAsLastSibling(),
            () => label.Text = "Short",
            () => dots.ForEach(dot => dot.Transform.AnchoredPosition += new Vector2(9, 14)),
            () => cover.SceneObject.SetActive(true),
            () => red.Transform.AnchoredPosition += new Vector2(0, 60),
            () => cover.SceneObject.SetActive(false),
            () => group.Alpha = 0.5f,
            () => blue.SceneObject.SetActive(false),
            () => red.SceneObject.Destroy(),
            () => Window.Resize(700, 500),
        ];

        Seconds(0.5f);
        foreach (var change in changes)
        {
            change();
            Seconds(0.5f);
            // Patched holds whatever earlier repaints left behind, so a spot that a change forgot
            // to mark shows up as a difference.
            using var patched = Window.Snapshot()!;
            using var whole = Runtime.Renderer.Snapshot();
            Assert.True(
                Pixels(whole).SequenceEqual(Pixels(patched)), $"Change {Array.IndexOf(changes, change)} left stale pixels.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_under_a_fading_blocker_is_drawn_once_and_every_frame_shows_what_drawing_it_afresh_would(
        bool isEmulated)
    {
        // As on a graphics card: a frame painted in memory does without the copy, and so does one that the CPU emulates.
        (Window.SharesPixels, Window.IsEmulated) = (false, isEmulated);
        // All this lies under the blocker and stands still during a fade, apart from one chip.
        // That makes it worth keeping as a copy instead of drawing it in each frame.
        Root.Backdrop();
        var chips = Enumerable.Range(0, 6)
            .Select(i => Root.AddChild(new CountedChip { Color = i % 2 == 0 ? Theme.Coral : Theme.Sky })
                .Sized(300, 200).At(Anchor.Center, i % 2 * 200 - 100, i * 250 - 650))
            .ToList();
        var moving = Root.Chip(200, 80, Theme.Leaf).At(Anchor.Center, 0, 700);
        var blocker = Root.Blocker(Color.Black.WithAlpha(0));
        Seconds(0.5f);

        // The second fade's copy takes over the pixels of the first, which must show nothing of it.
        foreach (var alpha in (float[])[0.6f, 0.2f])
        {
            // The counts run on through both fades, so each fade measures from its own start.
            var drawn = chips.Sum(chip => chip.Draws);
            blocker.TweenAlpha(alpha, 0.5f);
            Frames(10);
            // An emulated card goes without the copy, so nearly all ten frames draw the six chips:
            // at least 48 draws. With the copy, at most two rounds are allowed, 12 draws.
            if (isEmulated)
                Assert.True(chips.Sum(chip => chip.Draws) - drawn >= 8 * chips.Count);
            else
                Assert.InRange(chips.Sum(chip => chip.Draws) - drawn, 1, 2 * chips.Count);
            for (var frame = 0; frame < 30; frame++)
            {
                // In frames 11 to 15 something moves below the blocker, and a copy made before
                // that must not be shown any longer.
                if (frame is > 10 and < 16)
                    moving.Transform.AnchoredPosition += new Vector2(15, -5);
                Frames();
                // Drawing afresh is done for a sample only: every fourth frame, and all of the
                // last five.
                if (frame % 4 == 0 || frame > 24)
                {
                    using var shown = Window.Snapshot()!;
                    using var afresh = Runtime.Renderer.Snapshot();
                    Assert.True(Afresh.Unmatched(shown, afresh) == 0, $"Frame {frame} differs from the screen drawn afresh.");
                }
            }
        }
    }

    [Fact]
    public void Changes_far_apart_are_painted_apart_and_those_under_a_card_not_at_all()
    {
        // The corners map to (-350, 700) and (350, -700). One box around both would be far above
        // the limit of 10,000 pixels, so the two have to be repainted separately.
        foreach (var corner in new[] { Anchor.TopLeft, Anchor.BottomRight })
            Root.Chip(100, 100).At(Anchor.Center, 700 * corner.X - 350, 1400 * corner.Y - 700).Transform.TweenScale(1.2f, 0.2f).Yoyo();
        Assert.InRange(PixelsPaintedInAFrame(), 1, 10_000);

        // The panel reaches 500 by 900 from the center. The chips, at 1.2 times their size, reach
        // 410 by 760, so they are hidden entirely and their motion must cost nothing.
        Root.Panel(Shapes.Outlined(Theme.Paper, 60)).Sized(1000, 1800);
        Assert.Equal(0, PixelsPaintedInAFrame());

        long PixelsPaintedInAFrame()
        {
            // The first frames take in what has just been added, so that the measured one holds
            // only the lasting motion.
            Frames(3);
            var before = Window.PixelsPresented;
            Frames();
            return Window.PixelsPresented - before;
        }
    }

    /// <summary>
    /// In the first case the dot lies within the panel's box but outside its corner: the curve is
    /// centered at 320 with radius 80, and even the dot's nearest point, 382, is about 88 away. In
    /// the second it lies under the panel's face, where half-transparent white over black gives
    /// about 128, below the 150 looked for.
    /// </summary>
    [Theory]
    [InlineData(800, 1)]
    [InlineData(1000, 0.5f)]
    public void What_peeps_past_a_round_corner_or_through_a_panel_is_drawn(float side, float alpha)
    {
        Root.AddChild(new Image { Color = Color.Black }).Sized(12, 12).At(Anchor.Center, 388, 388);
        Root.Panel(Shapes.Flat(80, Color.White.WithAlpha(alpha))).Sized(side, side);
        Frames();
        Assert.Contains(Pixels(Window.Snapshot()!), pixel => pixel.Red < 150);
    }

    [Fact]
    public void Images_that_share_a_sprite_keep_their_own_tints_while_changing_and_at_rest()
    {
        var sprite = Square();
        Root.AddChild(new Image { Sprite = sprite, Color = Theme.Coral }).Stretch(0, 0, 0, 960);
        var other = Root.AddChild(new Image { Sprite = sprite, Color = Theme.Leaf }).Stretch(0, 960, 0, 0);
        Frames();
        other.Color = Theme.Sky;
        for (var frame = 0; frame < 2; frame++)
        {
            // Without a forced redraw the second pass would have nothing to paint, and the images
            // at rest would go untested.
            Runtime.Renderer.RedrawAll();
            Frames();
            // Pixels run from the top row down and Distinct keeps the order of first sight: Coral
            // above, Sky below, and no third color between them.
            Assert.Equal([Theme.Coral.ToSkia(), Theme.Sky.ToSkia()], Pixels(Window.Snapshot()!).Distinct());
        }

        // The tint is applied when drawing and is not part of the raster, so one raster serves
        // both images and the change of color.
        Assert.Equal(1, sprite.RasterizationCount);
    }

    [Fact]
    public void Rasters_are_kept_up_to_a_budget_and_whatever_a_frame_needs_beyond_it()
    {
        var sprites = Enumerable.Range(0, 20).Select(_ => Square()).ToList();
        var image = Root.AddChild(new Image());
        // Shows each sprite for one frame, then goes back to a recent one and to the very first.
        foreach (var sprite in sprites.Append(sprites[^5]).Append(sprites[0]))
        {
            image.Sprite = sprite;
            Frames();
        }

        // The recent sprite was still kept and stays at 1. The first had been dropped to stay
        // within the budget and had to be made again, hence 2.
        Assert.Equal((1, 2), (sprites[^5].RasterizationCount, sprites[0].RasterizationCount));

        // Now all twenty are needed in one frame. Holding to the budget here would drop and remake
        // rasters in each frame, so the sum must not rise on a redraw.
        sprites.ForEach(sprite => Root.AddChild(new Image { Sprite = sprite }));
        Frames();
        var made = sprites.Sum(sprite => sprite.RasterizationCount);
        Runtime.Renderer.RedrawAll();
        Frames();
        Assert.Equal(made, sprites.Sum(sprite => sprite.RasterizationCount));
    }

    [Fact]
    public void A_tilted_sliced_image_has_smooth_edges()
    {
        Root.Panel(Shapes.Flat(10, Color.Black)).Sized(600, 600).Transform.LocalRotation = 5;
        Frames();

        // The window is 540 pixels wide, so each chunk is a row. Rows 400 to 559 lie around the
        // middle, where only the two sides cross and no corner does.
        var rowsOfStraightSides = Pixels(Window.Snapshot()!).Chunk(540).Skip(400).Take(160);
        // A smooth side leaves a grey pixel in most rows. With a hard edge the rows would hold
        // just black and the light ground.
        Assert.InRange(rowsOfStraightSides.Count(row => row.Any(pixel => pixel.Red is > 30 and < 225)), 120, 160);
    }

    /// <summary>While the new raster is made, the old one may stand in: the frames after must not keep it.</summary>
    [Fact]
    public void Art_that_has_settled_at_a_new_scale_ends_as_sharp_as_a_picture_drawn_afresh()
    {
        // Three kinds of art are scaled through their parent: a plain picture, a sliced panel and
        // a tinted sprite.
        var zoomed = Root.AddChild("Zoomed");
        zoomed.Picture("mascot", 160).At(Anchor.Center, -60, 0);
        zoomed.Panel(Shapes.Outlined(Theme.Paper, 30)).Sized(200, 120).At(Anchor.Center, 0, -150);
        zoomed.AddChild(new Image { Sprite = Art.Get("mascot"), Color = Theme.Coral }).Sized(90, 90)
            .At(Anchor.Center, 80, 120);
        // Rasters at the first scale have to exist before the zoom, or there would be no old ones
        // to stand in.
        Seconds(0.5f);
        zoomed.TweenScale(2.5f, 0.5f);
        // Half of this second is the zoom, the other half is rest, in which the sharp rasters must
        // replace the old.
        Seconds(1);

        using var shown = Window.Snapshot()!;
        using var afresh = Runtime.Renderer.Snapshot();
        Assert.Equal(Pixels(afresh), Pixels(shown));
    }

    [Fact]
    public void Art_is_rasterized_again_only_when_a_zoom_has_settled()
    {
        var image = Root.Picture("mascot", 300);
        Frames();
        // Linear, the scale changes evenly up to the very end, so no slow stretch can pass for
        // rest.
        image.Transform.TweenScale(3, 1).WithEase(Ease.Linear);
        Seconds(1);
        // During the zoom the first raster is stretched. Making one for each size on the way would
        // raise this count with every frame.
        Assert.Equal(1, image.Sprite!.RasterizationCount);
        Seconds(1);
        Assert.Equal(2, image.Sprite.RasterizationCount);
    }

    /// <summary>Smaller, it may be popping in to the canvas's scale, and waits to be seen at rest.</summary>
    [Theory]
    [InlineData(1.1f, 1)]
    [InlineData(0.8f, 2)]
    public void Art_first_shown_larger_than_the_canvas_is_rasterized_at_that_size_at_once(float scale, int rasterizations)
    {
        var image = Root.Picture("mascot", 300);
        image.Transform.LocalScale = new Vector2(scale);
        Seconds(1);
        // Enlarged, the first raster already has the right size. At 0.8 one is made first and
        // replaced by a second when the image has stayed still.
        Assert.Equal(rasterizations, image.Sprite!.RasterizationCount);
    }

    [Fact]
    public void A_camera_shows_only_its_layers_over_its_own_background()
    {
        // Only the Picture layer passes the mask, so the coral image, which is left on its own
        // layer, must not show.
        _canvas.Camera = NewObject().Add(new Camera { CullingMask = LayerMask.Of(Layer.Picture), BackgroundColor = Color.Black });
        var picture = Root.AddChild("Picture").Stretch();
        picture.SceneObject.Layer = Layer.Picture;
        picture.AddChild(new Image()).Stretch(0, 0, 0, 960);
        Root.AddChild(new Image { Color = Theme.Coral });

        // A strip one pixel wide across the lower edge of the white image. Its 20 pixels come top
        // first: 10 of the image, then 10 of the camera's background.
        using var shot = _canvas.Camera.Render(new Rect(0, 470, 1, 20));
        Assert.Equal([.. Enumerable.Repeat(SKColors.White, 10), .. Enumerable.Repeat(SKColors.Black, 10)], Pixels(shot));
    }

    /// <summary>
    /// Rasters of a picture's own scale are of no use to the screen: none is kept, not even one made ahead. An image with a
    /// material has its raster made ahead too.
    /// </summary>
    [Fact]
    public void A_picture_looked_ahead_for_finds_its_art_rasterized_and_keeps_none_of_it()
    {
        var camera = _canvas.Camera = NewObject().Add(new Camera());
        var images = new[] { Root.Picture("mascot", 300), Root.Picture("tape", 210, 90).At(Anchor.Center, 0, -200) };
        // One image draws plainly and the other through a material, so both ways have to find what
        // was made ahead.
        images[1].Material = new PlainMaterial();
        Frames();
        var box = images[0].Transform.ScreenRect().Union(images[1].Transform.ScreenRect());
        // The two images use different sprites, so adding up their counts counts no raster twice.
        int Rasterized() => images.Sum(image => image.Sprite!.RasterizationCount);
        using var taken = camera.Render(box, 2.5f);
        // The base for the counts below. It includes the screen's own rasters and those of the
        // first picture.
        var made = Rasterized();

        // Meanwhile the screen goes on drawing.
        camera.LookAhead(box, 2.5f);
        Root.Chip(100, 100, Theme.Coral).At(Anchor.Center, 0, 600).Transform.TweenScale(2, 1);
        Frames(3);
        var madeAhead = Rasterized() - made;
        using var again = camera.Render(box, 2.5f);
        Assert.Equal(Pixels(taken), Pixels(again));
        // Either way the second picture costs two rasters. Only the moment differs: before Render
        // when rasterizing ahead, within it otherwise.
        Assert.Equal((_rasterizesAhead ? 2 : 0, 2), (madeAhead, Rasterized() - made));

        using var third = camera.Render(box, 2.5f);
        // Two more for the third picture: nothing made for the second was left to use again.
        Assert.Equal(made + 4, Rasterized());
    }

    /// <summary>It is painted on another thread, from what was drawn when it was asked for.</summary>
    [Fact]
    public void A_developed_picture_is_the_one_that_the_camera_saw_when_asked()
    {
        // A clear ground, because the developed picture is drawn onto an empty surface below and
        // has to match there too.
        var camera = _canvas.Camera = NewObject().Add(new Camera { BackgroundColor = Color.Clear });
        var image = Root.Picture("mascot", 300);
        Frames();
        var box = image.Transform.ScreenRect();
        using var taken = camera.Render(box, 2.5f);
        using var developed = camera.Develop(box, 2.5f);
        // Changes the scene after the request and lets a frame run. If the picture read live
        // objects, it would now come out tinted.
        image.Color = Theme.Coral;
        Frames();

        using var surface = SKSurface.Create(new SKImageInfo(taken.Width, taken.Height));
        developed.DrawArt(surface.Canvas);
        using var shown = surface.Snapshot();
        Assert.Equal(new Vector2(taken.Width, taken.Height), developed.Size);
        Assert.Equal(Pixels(taken), Pixels(shown));
    }

    [Fact]
    public void Text_wraps_where_it_has_the_height_and_shrinks_where_it_has_not()
    {
        const string text = "Far too many words for <sprite name=\"star\"> a single line";
        var growing = Root.Label(Theme.Body, text, width: 600);
        var fixedBox = Root.Label(Theme.Body, text, width: 600, height: 58);
        Frames();

        // The box has grown to two lines, each 1.25 times the font size high.
        Assert.Equal(2 * 1.25f * Theme.Body.Size, growing.Transform.Size.Y);
        // The fixed box may not grow, so the text must fit its width and still be more than half
        // as wide, not shrunk to nothing.
        Assert.InRange(fixedBox.TextSize.X, 300, 600);
        Assert.InRange(fixedBox.TextSize.Y, 20, 70);
    }

    [Fact]
    public void A_group_that_only_fades_springs_or_slides_is_drawn_as_one_picture_and_what_changes_in_it_is_drawn_anew()
    {
        var group = Root.AddChild(new CanvasGroup());
        group.Transform.Stretch();
        group.Transform.Backdrop();
        var card = group.Transform.Chip(600, 800, Theme.Sky).At(Anchor.Center, 0, 0);
        var dot = card.Transform.Chip(100, 100, Theme.Coral).At(Anchor.Center, 0, 0);
        // Sits inside the group, so its count tells how often the group's content was really
        // drawn, as opposed to its picture being moved.
        var counter = card.Transform.AddChild(new CountedDraws());
        counter.Transform.Sized(50, 50).At(Anchor.Center, 200, 300);
        Seconds(0.5f);
        Action[] motions =
        [
            () => group.TweenAlpha(0.3f, 0.5f),
            () => group.Transform.TweenScale(0.7f, 0.5f),
            () => group.Transform.TweenAnchoredPosition(new Vector2(200, 100), 0.5f),
        ];

        foreach (var motion in motions)
        {
            motion();
            var (draws, presented) = (counter.Draws, Window.FramesPresented);
            // Stops at 0.4 of the 0.5 seconds, so the check that follows falls within the motion.
            Seconds(0.4f);
            Assert.True(Window.FramesPresented > presented + 20);
            // More than 20 frames were shown, but the content was drawn three times at most: the
            // rest reused the picture.
            Assert.InRange(counter.Draws - draws, 1, 3);

            // Mid-motion, a change inside shows in the very next frame.
            var before = PixelAt(dot.Transform.ScreenRect().Center);
            // The picture of the group is out of date from here on, and has to be drawn anew even
            // though the group is still moving.
            dot.Color = Theme.Mint;
            Frames();
            // The center is asked for again, since the dot has moved on with its group in the
            // meantime.
            var after = PixelAt(dot.Transform.ScreenRect().Center);
            Assert.True(Math.Abs(after.Red - before.Red) > 40, $"{before} stayed {after}");

            Seconds(0.5f);
            using (var patched = Window.Snapshot()!)
            using (var whole = Runtime.Renderer.Snapshot())
                Assert.True(Pixels(whole).SequenceEqual(Pixels(patched)), "At rest the group looks other than drawn whole.");
            dot.Color = Theme.Coral;
            (group.Alpha, group.Transform.LocalScale, group.Transform.AnchoredPosition) = (1, Vector2.One, Vector2.Zero);
            // The group is back at its start and comes to rest there, so each motion begins from
            // the same state.
            Seconds(0.5f);
        }
    }

    private SKColor PixelAt(Vector2 point)
    {
        using var shot = Window.Snapshot()!;
        using var bitmap = SKBitmap.FromImage(shot);
        // Screen points count from the bottom and bitmap rows from the top, hence the flip: in a
        // bitmap of 960 rows, y = 0 reads row 959.
        return bitmap.GetPixel((int)point.X, bitmap.Height - 1 - (int)point.Y);
    }

    /// <summary>The same, with art rasterized on other cores, as in the game's window.</summary>
    public sealed class RasterizingAhead() : RendererTests(rasterizesAhead: true)
    {
        /// <summary>
        /// Art that a frame did not draw, being transparent or made after the drawing, is set in the making by that frame
        /// already, so that the next one need not wait for it.
        /// </summary>
        [Fact]
        public void Art_that_the_next_frame_will_show_is_rasterized_before_it()
        {
            var fading = Root.AddChild(new CanvasGroup { Alpha = 0 });
            var faded = fading.Transform.Picture("mascot", 300);
            Frames();
            // Without this wait the count would depend on how far the other threads have come.
            Jobs.WaitForAll();
            Assert.Equal(1, faded.Sprite!.RasterizationCount);

            Image? late = null;
            // The routine resumes only after the frame has been drawn, so this frame cannot have
            // shown the new image, and its raster must come from looking ahead.
            NewObject().Add<Runner>().StartRoutine(MakeAtEndOfFrame(() => late = Root.AddChild(new Image { Sprite = Square() }).Sized(200, 200).At(Anchor.Center, 0, 300)));
            Frames();
            Jobs.WaitForAll();
            Assert.Equal(1, late!.Sprite!.RasterizationCount);

            // Shown, each is drawn from what was made, and as sharp as drawn afresh.
            fading.Alpha = 1;
            Seconds(0.5f);
            // Still one each: the rasters made in advance were the right ones, and showing the art
            // made no others.
            Assert.Equal((1, 1), (faded.Sprite.RasterizationCount, late.Sprite.RasterizationCount));
            using var shown = Window.Snapshot()!;
            using var afresh = Runtime.Renderer.Snapshot();
            Assert.Equal(Pixels(afresh), Pixels(shown));
        }

        private static IEnumerator<Wait> MakeAtEndOfFrame(Action make)
        {
            yield return Wait.EndOfFrame;
            make();
        }

        private sealed class Runner : Component;
    }

    private sealed class PlainMaterial : Material
    {
        /// <summary>
        /// Draws the sprite with the paint as given, so an image that uses it differs from others
        /// only in having a material.
        /// </summary>
        public override void Draw(in DrawContext context, SKImage sprite, SKRect destination, SKPaint paint) =>
            context.Canvas.DrawImage(sprite, destination, SKSamplingOptions.Default, paint);
    }

    /// <summary>A plain box that counts how often it is drawn.</summary>
    private sealed class CountedChip : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(in DrawContext context)
        {
            // Counts each call, whether it is for the screen or for a picture of it, so tests
            // compare differences and not totals.
            Draws++;
            context.Canvas.DrawRect(Bounds, context.Solid(Color));
        }
    }

    /// <summary>
    /// White, so that a tint comes out as exactly its own color. Each call records a new sprite
    /// with its own raster and count.
    /// </summary>
    private static Sprite Square() => Sprite.Record(new Vector2(10), canvas => canvas.DrawColor(SKColors.White));

    private static SKColor[] Pixels(SKImage image)
    {
        // Copies the image into a bitmap to read its colors, row by row from the top. The image
        // itself stays the caller's to dispose.
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }

    private sealed class CountedDraws : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(in DrawContext context)
        {
            Draws++;
            context.Canvas.DrawRect(context.Area, context.Solid(Theme.Ink));
        }
    }
}
