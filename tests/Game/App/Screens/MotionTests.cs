namespace Tamsolt.Tests;

/// <summary>
/// Whatever moves, every frame shows what drawing the screen afresh at the frame's raster scales would. A group that only
/// moves or fades is drawn from pictures meanwhile, which may stand up to two pixels off, as a picture is placed at whole
/// pixels, and up to half the range of a channel off where a picture that springs is scaled, or where a run of graphics
/// fades as one and what overlaps in it no longer shows through. Nothing may be missing, cut or stale: a label or a
/// padlock cut off leaves its ink on the scenery's color.
/// </summary>
public abstract class MotionTests(bool sharesPixels, bool isEmulated)
{
    private const int Shift = 2, Shade = 128;

    private static readonly Setup s_chapters = new Setup().InChapter("garden", finished: 7).With(EPrefsKey.player_exp_current, 60);

    /// <summary>Each motion: where it starts, what leads up to it unwatched, and the motion itself.</summary>
    private static readonly Dictionary<string, (Setup Setup, Action<Player> Before, Action<Player> Motion)> s_motions = new()
    {
        ["wheel scroll"] = (s_chapters, Home, player => player.Wheel(player.ScreenCenter, -3).Wait(1.5f)),
        ["drag scroll"] = (s_chapters, Home,
            player => player.Drag(player.ScreenCenter, player.ScreenCenter + new Vector2(0, 300), 0.5f).Wait(1.5f)),
        ["pop"] = (s_chapters, Home, player => player.Tap("Sweet Kitchen").Wait(1).Tap("OK").Wait(1)),
        ["level swap"] = (s_chapters, Home, player => Play(player).Wait(1)),
        ["finish screen"] = (s_chapters, player => Play(player).Wait(1), player => player.WinLevel().WaitForFinishScreen().Wait(2)),
        ["claim screen"] = (s_chapters, player => Play(player).WinLevel().WaitForFinishScreen(),
            player => player.Claim<UIBaseRewardsClaimScreen>()),
        ["slide"] = (new Setup().WithEpic(paints: 300, exp: EpicPlay.VeteranExp), player => player.OpenEpic(),
            player => player.Tap("Later picture").WaitForPicker()),
    };

    public static TheoryData<string> Motions => [.. s_motions.Keys];

    [Theory]
    [MemberData(nameof(Motions))]
    public void Every_frame_of_a_motion_shows_what_drawing_the_screen_afresh_would(string motion)
    {
        var (setup, before, play) = s_motions[motion];
        using var player = new Player(setup);
        (player.Window.SharesPixels, player.Window.IsEmulated, player.Window.IsVisible) = (sharesPixels, isEmulated, true);
        before(player);

        var (frames, presented) = (0, player.Window.FramesPresented);
        var worst = (Frame: 0, Pixels: 0);
        player.FrameEnded += Compare;
        play(player);
        player.FrameEnded -= Compare;

        Assert.True(frames > 20, $"Only {frames} frames.");
        Assert.True(worst.Pixels == 0, $"In frame {worst.Frame} of {frames}, {worst.Pixels} pixels match nothing drawn afresh.");

        void Compare()
        {
            if (player.Window.FramesPresented == presented)
                return;

            (presented, frames) = (player.Window.FramesPresented, frames + 1);
            using var shown = player.Window.Snapshot()!;
            using var afresh = player.Runtime.Renderer.Snapshot(atFrameScales: true);
            var unmatched = Afresh.Unmatched(shown, afresh, Shift, Shade);
            if (unmatched > worst.Pixels)
                worst = (frames, unmatched);
        }
    }

    private static void Home(Player player) => player.WaitForHome().Wait(1);

    private static Player Play(Player player)
    {
        player.Tap("Sunny Garden").WaitForLevel();
        return player;
    }

    /// <summary>Where the window's pixels are in memory, painted on several cores.</summary>
    public sealed class InSoftware() : MotionTests(sharesPixels: true, isEmulated: false);

    /// <summary>As on a graphics card, which copies what stays still under a large change from one picture.</summary>
    public sealed class OnACard() : MotionTests(sharesPixels: false, isEmulated: false);

    /// <summary>As on a graphics card that the CPU only emulates.</summary>
    public sealed class OnAnEmulatedCard() : MotionTests(sharesPixels: false, isEmulated: true);
}
