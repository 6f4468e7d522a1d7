using SkiaSharp;

namespace Tamsolt.Tests;

/// <summary>A large frame painted by several threads at once is the very frame that the main thread paints alone.</summary>
public sealed class ThreadedPaintingTests
{
    private static readonly LayerMask s_picture = LayerMask.Of(Layer.Picture);

    public static TheoryData<string> Stories => ["chapter", "daily event", "epic pictures", "coloring"];

    /// <summary>
    /// Plays the same story twice, painted by one thread and by four, and compares every frame presented, at rest and in
    /// the middle of fades, springs and slides: cards with text, tilted pictures, a level's hints and shines, confetti,
    /// the claim screen's turning rays, the daily map, the epic picker's scaled pictures, and a coloring picture's wipes,
    /// zoom and pan, which bands may cut anywhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stories))]
    public void Every_frame_of_a_story_comes_out_the_same_to_the_pixel(string story)
    {
        // The first play warms up what is loaded once for all, which would otherwise come in a frame or two later.
        Frames(story, threads: 1);
        var alone = Frames(story, threads: 1);
        var together = Frames(story, threads: 4);

        Assert.True(alone.Count > 100, $"Only {alone.Count} frames.");
        Assert.Equal(alone.Count, together.Count);
        var differing = Enumerable.Range(0, alone.Count).Where(i => alone[i] != together[i]).ToList();
        Assert.True(differing.Count == 0, $"{differing.Count} of {alone.Count} frames differ, the first at {differing.FirstOrDefault()}.");
    }

    [Fact]
    public void A_steady_frame_painted_by_several_threads_allocates_nothing()
    {
        using var player = new Player(new Setup().InChapter("garden", finished: 7));
        player.Runtime.Renderer.PaintingThreads = 4;
        player.Window.IsVisible = true;
        player.WaitForHome().Tap("Sweet Kitchen").Wait(1);

        // A card that springs up and down for good, which damages a large part of the window every frame.
        player.Find<UIChapterLockedScreen>().Transform.Children[^1].TweenScale(1.1f, 0.3f).Yoyo();
        player.Wait(1);
        var (allocated, presented) = (GC.GetAllocatedBytesForCurrentThread(), player.Window.FramesPresented);
        for (var i = 0; i < 60; i++)
            player.Runtime.Frame(1f / 60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(presented + 60, player.Window.FramesPresented);
    }

    /// <summary>
    /// A finished level's photo and its share image, whose art is rasterized at the photo's own scale: of a coloring
    /// picture, which draws its whole page at once, and of the kinds made of several images.
    /// </summary>
    [Theory]
    [InlineData("ladybug")]
    [InlineData("frog")]
    [InlineData("butterfly")]
    [InlineData("songbird")]
    public void A_finished_level_s_photo_comes_out_the_same_to_the_pixel(string level)
    {
        using var player = Player.AtLevel(level);
        player.WinLevel().WaitForFinishScreen();
        var (alone, together) = (Photos(player, threads: 1), Photos(player, threads: 4));

        Assert.Equal(alone, together);
        Assert.NotEqual(alone.Photo, alone.Share);
    }

    /// <summary>Checksums of the photo, on a clear background, and of the share image, on the level's own.</summary>
    private static (ulong Photo, ulong Share) Photos(Player player, int threads)
    {
        player.Runtime.Renderer.PaintingThreads = threads;
        var (level, camera) = (player.Level!, CameraManager.Instance.GetCamera(ECameraType.SCREENSHOT)!.Camera!);
        var photo = Checksum(LevelItemScreenshotter.CreateScreenshot(level, camera, s_picture, ETextureFormat.RGBA32));
        camera.BackgroundColor = level.GetLevelConfig.GetBackColor;
        var share = Checksum(LevelItemScreenshotter.CreateScreenshot(level, camera, s_picture, ETextureFormat.RGB24));
        camera.BackgroundColor = Color.Clear;
        return (photo, share);
    }

    private static ulong Checksum(SKImage? image)
    {
        using (image)
        {
            using var pixels = image!.PeekPixels();
            return Checksum(pixels.GetPixelSpan());
        }
    }

    /// <summary>A checksum of each frame presented.</summary>
    private static List<ulong> Frames(string story, int threads)
    {
        var frames = new List<ulong>();
        using var player = story switch
        {
            "chapter" => new Player(new Setup().InChapter("garden", finished: 7).With(EPrefsKey.player_exp_current, 60)),
            "daily event" => new Player(new Setup().InDailyEvent(won: 6)),
            "coloring" => Player.AtLevel("honey_bee"),
            _ => new Player(new Setup().WithEpic(paints: 300, exp: EpicPlay.VeteranExp)),
        };
        player.Runtime.Renderer.PaintingThreads = threads;
        player.Window.IsVisible = true;
        var presented = player.Window.FramesPresented;
        player.FrameEnded += () =>
        {
            if (player.Window.FramesPresented == presented)
                return;

            presented = player.Window.FramesPresented;
            using var image = player.Window.Snapshot()!;
            using var pixels = image.PeekPixels();
            frames.Add(Checksum(pixels.GetPixelSpan()));
        };

        switch (story)
        {
            case "chapter":
                player.WaitForHome().Wait(1).Tap("Sweet Kitchen").Wait(1).Tap("OK").Wait(1);
                player.Tap("Sunny Garden").Wait(1.5f).WaitForLevel();
                player.WinLevel().WaitForFinishScreen().Wait(4);
                while (player.TryWaitUntil(player.Sees<UIBaseRewardsClaimScreen>, 2))
                    player.Claim<UIBaseRewardsClaimScreen>();
                player.WaitForHome().Wait(3);
                break;
            case "daily event":
                var from = new Vector2(60, 350);
                player.WaitForHome().Tap("Daily event").Wait(2).Drag(from, from + new Vector2(0, 300), 0.5f).Wait(0.3f);
                player.Tap<UIDailyEventMapScreen>("Play").Wait(1.5f).WaitForLevel();
                player.WinLevel().WaitForFinishScreen().Wait(2);
                break;
            case "coloring":
                var center = player.ScreenCenter;
                var regions = player.Picture.Regions.Take(3).ToList();
                player.Wait(1);
                ColoringSolver.Color(player, player.Picture, regions[0]);
                ColoringSolver.Color(player, player.Picture, regions[1]);
                player.Wait(1).Pinch(center, 100, 300, 0.7f).Wait(0.4f).Drag(center, center + new Vector2(120, 80), 0.5f);
                ColoringSolver.Color(player, player.Picture, regions[2]);
                player.Pinch(center, 300, 100, 0.7f).Wait(1);
                break;
            default:
                player.OpenEpic();
                var strip = player.Find<SnappingScroller>().Transform.ScreenRect().Center;
                for (var i = 0; i < 2; i++)
                    player.Drag(strip, strip - new Vector2(170, 0), 0.5f).WaitForPicker();
                break;
        }

        return frames;
    }

    private static ulong Checksum(ReadOnlySpan<byte> bytes)
    {
        var hash = 14695981039346656037UL;
        foreach (var word in System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ulong>(bytes))
            hash = (hash ^ word) * 1099511628211UL;
        return hash;
    }
}
