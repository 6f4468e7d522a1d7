/*
 * Checks which video drivers are tried and how a window's size is fitted to the desktop.
 * DriversToTry and FittedTo are called directly with made-up displays. The test between them opens
 * a real window on SDL's dummy driver, works out from DesktopRoom and UsableShare whether the size
 * must be cut, and compares that with the window and the log.
 */
using SDL;
using Tamsolt.Desktop;
using Tamsolt.Desktop.Windowing;

namespace Tamsolt.Tests;

public sealed class SdlVideoTests
{
    /// <summary>
    /// The expected lists keep this order, and none of them includes the last three.
    /// </summary>
    private static readonly string[] s_builtIn = ["wayland", "x11", "kmsdrm", "offscreen", "dummy", "evdev"];

    /// <param name="environment">Variables as NAME=value, separated by spaces.</param>
    [Theory]
    [InlineData("DISPLAY=:99", "x11 kmsdrm")]
    [InlineData("DISPLAY=:99 WAYLAND_DISPLAY=wayland-0", "x11 kmsdrm")]
    [InlineData("DISPLAY=:99 XDG_RUNTIME_DIR=/run/user/1000", "x11 kmsdrm")]
    [InlineData("WAYLAND_DISPLAY=wayland-0 XDG_RUNTIME_DIR=run/user/1000", "x11 kmsdrm")]
    [InlineData("WAYLAND_DISPLAY=wayland-0 XDG_RUNTIME_DIR=/run/user/1000", "wayland x11 kmsdrm")]
    [InlineData("WAYLAND_DISPLAY=/tmp/compositor", "wayland x11 kmsdrm")]
    [InlineData("WAYLAND_SOCKET=5", "wayland x11 kmsdrm")]
    public void A_window_is_sought_only_on_displays_that_the_environment_lets_the_game_reach(string environment, string tried)
    {
        var variables = environment.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        // Wayland is tried only if its socket can be found: through WAYLAND_SOCKET, an absolute
        // WAYLAND_DISPLAY, or a plain name together with an absolute XDG_RUNTIME_DIR. The relative
        // "run/user/1000" does not count. The x11 driver stays in the list even where DISPLAY is
        // not set.
        var drivers = SdlVideo.DriversToTry(s_builtIn, variables.GetValueOrDefault);

        Assert.Equal(tried.Split(' '), drivers);
    }

    /// <param name="width">0 for the desktop's own size, as is the height.</param>
    [Theory]
    [InlineData(8192, 8192)]
    [InlineData(8192, 300)]
    [InlineData(400, 8000)]
    [InlineData(400, 300)]
    [InlineData(0, 0)]
    [InlineData(159, 141)]
    public void A_window_leaves_the_desktop_room_for_its_frame_and_a_cut_size_is_logged_once_as_it_opens(int width, int height)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var logged = new List<string>();
        void Note(string message, string trace, LogLevel level) => logged.Add(message);
        // Attached before the window opens, to catch what is logged as it does. The event is
        // static, so the finally block must detach the handler or it would outlive this test.
        Log.MessageLogged += Note;
        try
        {
            using var video = new SdlVideo();
            var room = SdlVideo.DesktopRoom!.Value;
            var requested = width == 0 ? new WindowSize((int)room.X, (int)room.Y) : new WindowSize(width, height);
            using var window = video.OpenWindow(requested, isSoftware: true);

            var usable = room * WindowSize.UsableShare;
            var isCut = requested.Width > usable.X || requested.Height > usable.Y;
            var size = window.Size;
            // The extra pixel allows for rounding to whole sizes.
            Assert.True(size.X <= usable.X + 1 && size.Y <= usable.Y + 1, $"A window of {size} opened on a desktop of {room}.");
            // Looks for the requested size in the text, so other messages logged meanwhile do not
            // count.
            var cuts = logged.FindAll(line => line.Contains($"{requested} would not fit", StringComparison.Ordinal));
            Assert.Equal(isCut ? 1 : 0, cuts.Count);
            if (isCut)
            {
                Assert.EndsWith($"opens at {size.X}x{size.Y}.", cuts[0]);
                // The comparisons bind tighter than ==, so this compares two booleans: a wide
                // request must open wide and a tall one tall.
                Assert.True(size.X >= size.Y == requested.Width >= requested.Height, $"{size}");
            }
            else
            {
                Assert.Equal(new Vector2(requested.Width, requested.Height), size);
            }
        }
        finally
        {
            Log.MessageLogged -= Note;
        }
    }

    /// <summary>
    /// For 1281x1024 the width is the tighter side: it shrinks to 1203, and the height follows in
    /// proportion to 962 instead of 963. A room of 170x150 can't hold the smallest side of 180, so
    /// there 540x960 gives up its proportions and becomes 159x141.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]
    [InlineData(1280, 1024, 1280, 1024, 1203, 963)]
    [InlineData(1281, 1024, 1280, 1024, 1203, 962)]
    [InlineData(540, 960, 170, 150, 159, 141)]
    public void A_size_fits_the_desktop_with_room_for_a_frame_even_below_the_smallest_side(
        int width, int height, int roomWidth, int roomHeight, int fittedWidth, int fittedHeight)
    {
        var fitted = new WindowSize(width, height).FittedTo(new Vector2(roomWidth, roomHeight));

        Assert.Equal(new WindowSize(fittedWidth, fittedHeight), fitted);
        // The least size is 180 a side, but no more than the fitted size, so a window of 159x141
        // is not held to a minimum above its own size.
        Assert.Equal(new WindowSize(Math.Min(180, fittedWidth), Math.Min(180, fittedHeight)), fitted.Least);
    }
}
