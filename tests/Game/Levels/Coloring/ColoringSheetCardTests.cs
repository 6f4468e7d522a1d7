using SkiaSharp;

namespace Tamsolt.Tests;

/// <summary>Where the frames are drawn on a graphics card, a sheet keeps a copy there that must show what the sheet shows.</summary>
public sealed class ColoringSheetCardTests
{
    /// <summary>
    /// Where the frames are drawn on a graphics card, a new sheet is sent to its copy there a band of rows at a time, and
    /// a region's color then sends only the region's box.
    /// </summary>
    [Fact]
    public void A_copy_on_a_card_is_sent_in_bands_and_then_only_where_a_region_takes_its_color()
    {
        using var window = new CardWindow(540, 960);
        using var player = Player.AtLevel(Pictures.Level, new Setup { Size = new(540, 960), Screen = window });
        var art = player.Picture.Picture.Art;
        var colored = new bool[art.Regions.Count];
        using var sheet = new ColoringSheet(art, ColoringSheetTests.s_pixels, colored, bordersAlpha: 1);
        var (width, height) = (ColoringSheetTests.s_pixels.Box.Width, ColoringSheetTests.s_pixels.Box.Height);

        var sends = 1;
        while (!sheet.Send(100L * width))
            sends++;

        var card = window.Cards.Single(card => card.Size == new SKSizeI(width, height));
        Assert.Equal((height + 99) / 100, sends);
        Assert.Equal((long)width * height, card.Written);
        Assert.True(card.Pixels.SequenceEqual(ColoringSheetTests.Pixels(sheet)), "The card's copy differs from the sheet.");

        colored[3] = true;
        Assert.True(sheet.TryCatchUp(colored));
        card.Written = 0;
        Assert.True(sheet.Send(long.MaxValue));

        var region = ColoringSheetTests.s_pixels.Within(art.Regions[3].Bounds).Box;
        Assert.Equal((long)region.Width * region.Height, card.Written);
        Assert.True(card.Pixels.SequenceEqual(ColoringSheetTests.Pixels(sheet)), "The card's copy lacks the region's color.");
    }

    /// <summary>
    /// A player zooms into a picture and closes the game in the frame in which its sharp sheet is on its way to the card:
    /// the texture lent for that sheet goes back as well as those of the sheets shown.
    /// </summary>
    [Fact]
    public void A_game_closed_while_a_sharp_sheet_is_sent_to_the_card_hands_back_its_texture()
    {
        using var window = new CardWindow(540, 960);
        using var player = Player.AtLevel(Pictures.Level, new Setup { Size = new(540, 960), Screen = window });
        var before = window.Cards.Count;
        bool IsSending() => window.Cards.Skip(before).Any(card => card.Written < (long)card.Size.Width * card.Size.Height);
        for (var notch = 0; notch < 20 && !IsSending(); notch++)
            player.Wheel(player.ScreenCenter, 1).TryWaitUntil(IsSending, seconds: 3 * Player.FrameTime);

        player.WaitUntil(IsSending);
        var lent = window.Cards.ToList();
        player.Restart();

        Assert.All(lent, card => Assert.True(card.IsHandedBack, $"A texture of {card.Size} was never handed back."));
    }

    /// <summary>A window in memory that keeps copies on a card of its own, which counts what is written to them.</summary>
    private sealed class CardWindow(int width, int height) : IWindow, IDisposable
    {
        private readonly OffscreenWindow _window = new(width, height);

        public List<MemoryCard> Cards { get; } = [];

        public Vector2 Size => _window.Size;

        public Rect SafeArea => _window.SafeArea;

        public bool IsVisible => _window.IsVisible;

        public bool HoldsLastFrame => _window.HoldsLastFrame;

        public CardPixels? KeepOnCard(SKSizeI size)
        {
            Cards.Add(new MemoryCard(size));
            return Cards[^1];
        }

        public SKCanvas BeginFrame() => _window.BeginFrame();

        public void Present(ReadOnlySpan<SKRectI> damage) => _window.Present(damage);

        public void Dispose() => _window.Dispose();
    }

    private sealed class MemoryCard(SKSizeI size) : CardPixels
    {
        private readonly SKBitmap _pixels = new(new SKImageInfo(size.Width, size.Height));

        public long Written { get; set; }

        public bool IsHandedBack { get; private set; }

        public byte[] Pixels => _pixels.Bytes;

        public override SKSizeI Size => size;

        public override SKImage Image => throw new InvalidOperationException("Nothing here is drawn on a card.");

        public override void Write(SKPixmap source, SKRectI box)
        {
            Assert.Equal(_pixels.ColorType, source.ColorType);
            using var from = new SKBitmap();
            from.InstallPixels(source);
            using var canvas = new SKCanvas(_pixels);
            using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
            using var image = SKImage.FromBitmap(from);
            canvas.DrawImage(image, box, box, SKSamplingOptions.Default, copy);
            Written += (long)box.Width * box.Height;
        }

        public override void Dispose()
        {
            _pixels.Dispose();
            IsHandedBack = true;
        }
    }
}
