using SDL;
using Tamsolt.Desktop;
using Tamsolt.Desktop.Windowing;

namespace Tamsolt.Tests;

public sealed class SdlVideoTests
{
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

        var drivers = SdlVideo.DriversToTry(s_builtIn, variables.GetValueOrDefault);

        Assert.Equal(tried.Split(' '), drivers);
    }

    [Theory]
    [InlineData(8192, 8192)]
    [InlineData(8192, 300)]
    [InlineData(400, 8000)]
    [InlineData(400, 300)]
    public void A_window_never_opens_larger_than_the_desktop_and_a_cut_size_is_logged_once(int width, int height)
    {
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
        var logged = new List<string>();
        void Note(string message, string trace, LogLevel level) => logged.Add(message);
        Log.MessageLogged += Note;
        try
        {
            using var video = new SdlVideo();
            var room = SdlVideo.DesktopRoom!.Value;
            using var window = video.OpenWindow(new WindowSize(width, height), isSoftware: true);

            var isCut = width > room.X || height > room.Y;
            var size = window.Size;
            Assert.True(size.X <= room.X && size.Y <= room.Y, $"A window of {size} opened on a desktop of {room}.");
            Assert.Equal(isCut ? 1 : 0, logged.Count(line => line.Contains($"{width}x{height}", StringComparison.Ordinal)));
            if (isCut)
                Assert.True(MathF.Min(size.X, size.Y) >= WindowSize.ShortestSide && size.X >= size.Y == width >= height, $"{size}");
            else
                Assert.Equal(new Vector2(width, height), size);
        }
        finally
        {
            Log.MessageLogged -= Note;
        }
    }
}
