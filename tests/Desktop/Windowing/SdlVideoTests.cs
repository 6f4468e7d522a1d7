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
}
