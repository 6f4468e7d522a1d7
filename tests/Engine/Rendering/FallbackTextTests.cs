using SkiaSharp;

namespace Tamsolt.Tests;

/// <summary>A character that the game's font lacks is drawn from another face, or as a mark: it never vanishes.</summary>
public sealed class FallbackTextTests : RuntimeTest
{
    private const float Size = 60;
    private readonly Canvas _canvas;

    public FallbackTextTests()
    {
        Window.IsVisible = true;
        _canvas = NewObject().Add<Canvas>();
        _canvas.Camera = NewObject().Add(new Camera { BackgroundColor = Color.White });
    }

    private static SKTypeface OpenSans => Runtime.Current.Assets.Load<SKTypeface>("fonts/OpenSans-SemiBold")!;

    /// <summary>
    /// Text in faces that hold none of its characters, or all of them, or some: fixtures that need no system font. Each
    /// character is inked, the ink is as wide as the text is measured, and it stands in the middle of the label.
    /// </summary>
    [Theory]
    [InlineData("no face has them", "🎨データ", "", 4)]
    [InlineData("a stand-in has them", "Ink", "Ink", 0)]
    [InlineData("some have none", "Ïnk 🎨", "Ïnk ", 1)]
    public void Every_character_is_inked_where_it_is_measured(string faces, string text, string drawn, int marks)
    {
        var font = faces switch
        {
            "a stand-in has them" => new Font(SKTypeface.Empty, findFallback: _ => OpenSans),
            _ => new Font(OpenSans, findFallback: _ => null),
        };
        var label = _canvas.Transform.Label(new TextStyle(font, Size, Color.Black), text, width: 500);
        Frames();

        using var plain = new SKFont(OpenSans, Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        Assert.Equal(plain.MeasureText(drawn) + marks * 0.7f * Size, label.TextSize.X, 1f);
        var ink = Ink(label.Transform.ScreenRect());
        var measured = label.TextSize.X * label.Transform.ScreenRect().Width / label.Transform.Size.X;
        Assert.True(ink.Width > measured * 0.8f, $"The ink {ink} is narrower than the text, {measured} px.");
        Assert.InRange(ink.MidX - label.Transform.ScreenRect().Center.X, -3, 3);
    }

    [Fact]
    public void A_counting_label_in_a_stand_in_face_and_with_marks_allocates_nothing()
    {
        var label = _canvas.Transform.Label(new TextStyle(new Font(SKTypeface.Empty, findFallback: _ => OpenSans), Size,
            Color.Black), "0");
        var marked = _canvas.Transform.Label(new TextStyle(new Font(OpenSans, findFallback: _ => null), Size, Color.Black), "0")
            .At(Anchor.Center, 0, 300);
        Span<char> text = ['\uD83C', '\uDFA8', ' ', '0'];
        for (var frame = 0; frame < 120; frame++)
        {
            if (frame == 60)
                Assert.Equal(0, AllocatedBySteadyFrames());
            text[3] = (char)('0' + frame % 10);
            label.SetText(text);
            marked.SetText(text);
            Runtime.Frame(FrameTime);
        }
    }

    /// <summary>The box, in the shot's pixels, of what differs from the ground near a rectangle of the window.</summary>
    private SKRect Ink(Rect screenBox)
    {
        using var shot = _canvas.Camera!.Render(new Rect(0, 0, Window.Size.X, Window.Size.Y));
        using var bitmap = SKBitmap.FromImage(shot)!;
        var (box, ground) = (SKRect.Empty, bitmap.GetPixel(0, 0));
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                var pixel = bitmap.GetPixel(x, y);
                if (pixel != ground && x >= screenBox.X - 20 && x <= screenBox.Right + 20)
                    box = box.IsEmpty ? SKRect.Create(x, y, 1, 1) : SKRect.Union(box, SKRect.Create(x, y, 1, 1));
            }
        }

        return box;
    }
}
