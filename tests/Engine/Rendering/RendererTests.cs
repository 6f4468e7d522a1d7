using SkiaSharp;

namespace Tamsolt.Tests;

public class RendererTests : RuntimeTest
{
    private readonly Canvas _canvas;

    public RendererTests()
    {
        Window.IsVisible = true;
        _canvas = NewObject().Add<Canvas>();
    }

    private Transform Root => _canvas.Transform;

    [Fact]
    public void A_still_screen_draws_nothing_and_neither_it_nor_a_moving_one_allocates()
    {
        var card = Root.Popup("Hello");
        card.Button("OK", Theme.Primary, "star");
        Seconds(1);
        var presented = Window.FramesPresented;
        Assert.Equal(0, AllocatedBySteadyFrames());
        Assert.Equal(presented, Window.FramesPresented);

        card.TweenScale(1.1f, 0.2f).Yoyo();
        Assert.Equal(0, AllocatedBySteadyFrames());
        Assert.True(Window.FramesPresented > presented + 100);
    }

    [Fact]
    public void Repainting_only_what_changed_gives_the_same_pixels_as_painting_everything()
    {
        Root.Backdrop();
        var group = Root.AddChild(new CanvasGroup());
        var red = group.Transform.Chip(400, 200, Theme.Coral).At(Anchor.Center, -100, 300);
        var blue = group.Transform.Chip(400, 200, Theme.Sky).At(Anchor.Center, 50, 350);
        var label = Root.Label(Theme.Title, "A long first text").At(Anchor.Center, 0, -500);
        Action[] changes =
        [
            () => red.Transform.AnchoredPosition += new Vector2(33, -41),
            () => red.Transform.SetAsLastSibling(),
            () => label.Text = "Short",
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
            using var patched = Window.Snapshot()!;
            using var whole = Runtime.Renderer.Snapshot();
            Assert.True(Pixels(whole).SequenceEqual(Pixels(patched)), $"Change {Array.IndexOf(changes, change)} left stale pixels.");
        }
    }

    [Fact]
    public void Art_is_rasterized_again_only_when_a_zoom_has_settled()
    {
        var image = Root.Picture("mascot", 300);
        Frames();
        image.Transform.TweenScale(3, 1).WithEase(Ease.Linear);
        Seconds(1);
        Assert.Equal(1, image.Sprite!.RasterizationCount);
        Seconds(1);
        Assert.Equal(2, image.Sprite.RasterizationCount);
    }

    [Fact]
    public void A_camera_shows_only_its_layers_over_its_own_background()
    {
        _canvas.Camera = NewObject().Add(new Camera { CullingMask = LayerMask.Of(Layer.Picture), BackgroundColor = Color.Black });
        var picture = Root.AddChild("Picture").Stretch();
        picture.SceneObject.Layer = Layer.Picture;
        picture.AddChild(new Image()).Stretch(0, 0, 0, 960);
        Root.AddChild(new Image { Color = Theme.Coral });

        using var shot = _canvas.Camera.Render(new Rect(0, 470, 1, 20));
        Assert.Equal([.. Enumerable.Repeat(SKColors.White, 10), .. Enumerable.Repeat(SKColors.Black, 10)], Pixels(shot));
    }

    [Fact]
    public void Text_wraps_where_it_has_the_height_and_shrinks_where_it_has_not()
    {
        const string text = "Far too many words for <sprite name=\"star\"> a single line";
        var growing = Root.Label(Theme.Body, text, width: 600);
        var fixedBox = Root.Label(Theme.Body, text, width: 600, height: 58);
        Frames();

        Assert.Equal(2 * 1.25f * Theme.Body.Size, growing.Transform.Size.Y);
        Assert.InRange(fixedBox.TextSize.X, 300, 600);
        Assert.InRange(fixedBox.TextSize.Y, 20, 70);
    }

    private static SKColor[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels;
    }
}
