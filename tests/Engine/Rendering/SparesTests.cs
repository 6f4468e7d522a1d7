using SkiaSharp;

namespace Tamsolt.Tests;

/// <summary>Pixels let go of are kept a while for a taker that they fit, within a few screens and a few seconds.</summary>
public sealed class SparesTests
{
    private const int MostScreens = Spares<SKSizeI, string>.MostScreens;

    private static readonly SKSizeI s_screen = new(100, 200);

    private readonly List<string> _dropped = [];

    /// <summary>What makes a spare fit, as a group picture's pixels: its size and all that its taker can't change.</summary>
    private readonly record struct Kind(SKSizeI Size, SKColorType ColorType, bool IsOnCard);

    public static TheoryData<string, int, int, SKColorType, bool, bool> Takers => new()
    {
        { "the same kind", 100, 200, SKColorType.Bgra8888, false, true },
        { "another width", 101, 200, SKColorType.Bgra8888, false, false },
        { "another color type", 100, 200, SKColorType.Rgba8888, false, false },
        { "pixels on the card", 100, 200, SKColorType.Bgra8888, true, false },
    };

    [Theory]
    [MemberData(nameof(Takers))]
    public void A_spare_is_lent_only_to_a_taker_of_its_kind(
        string taker, int width, int height, SKColorType colorType, bool isOnCard, bool fits)
    {
        var spares = New<Kind>(kind => kind.Size);
        spares.Give(new Kind(s_screen, SKColorType.Bgra8888, false), "given");
        spares.EndFrame();

        var isLent = spares.TryTake(new Kind(new SKSizeI(width, height), colorType, isOnCard), out var pixels);

        Assert.True(isLent == fits, $"To {taker}: {(isLent ? "lent" : "not lent")}.");
        Assert.Equal(fits ? "given" : null, pixels);
        Assert.Equal(fits ? 0 : 1, spares.Count);
    }

    /// <summary>Beyond the screens' worth that they may hold, and once they have waited too long, the oldest go first.</summary>
    [Fact]
    public void Spares_keep_a_few_screens_for_a_few_seconds_and_drop_the_oldest_first()
    {
        var spares = New<SKSizeI>(size => size);
        for (var i = 0; i <= MostScreens; i++)
            spares.Give(s_screen, $"screen {i}");
        spares.Give(new SKSizeI(10, 10), "small");

        Assert.Equal(["screen 0", "screen 1"], _dropped);
        Assert.Equal((MostScreens - 1L) * s_screen.Width * s_screen.Height + 100, spares.Held);

        for (var frame = 0; frame < Spares<SKSizeI, string>.KeptFrames; frame++)
            spares.EndFrame();
        Assert.Equal(2, _dropped.Count);
        Assert.True(spares.TryTake(s_screen, out var taken));
        Assert.Equal($"screen {MostScreens}", taken);

        spares.EndFrame();
        Assert.Equal([.. Enumerable.Range(0, MostScreens).Select(i => $"screen {i}"), "small"], _dropped);
        Assert.Equal((0, 0L), (spares.Count, spares.Held));
    }

    /// <summary>
    /// Where the frame's drawing may read pixels until the frame ends, those handed back in it are neither lent again nor
    /// dropped before then, even beyond the budget; the frame after, they are.
    /// </summary>
    [Fact]
    public void Spares_that_hold_for_the_frame_lend_and_drop_what_came_in_it_only_once_it_ends()
    {
        var spares = New<SKSizeI>(size => size, holdsForTheFrame: true);
        spares.Give(s_screen, "old");
        spares.EndFrame();
        for (var i = 0; i <= MostScreens; i++)
            spares.Give(s_screen, $"new {i}");

        Assert.Equal(["old"], _dropped);
        Assert.False(spares.TryTake(s_screen, out _), "Lent in the frame that it came back in.");

        spares.EndFrame();
        Assert.Equal(["old", "new 0"], _dropped);
        Assert.True(spares.TryTake(s_screen, out var taken));
        Assert.Equal($"new {MostScreens}", taken);
    }

    private Spares<TKey, string> New<TKey>(Func<TKey, SKSizeI> sizeOf, bool holdsForTheFrame = false)
        where TKey : IEquatable<TKey> =>
        new(sizeOf, () => s_screen, _dropped.Add) { HoldsForTheFrame = holdsForTheFrame };
}
