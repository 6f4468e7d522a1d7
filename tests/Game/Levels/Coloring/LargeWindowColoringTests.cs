using Tamsolt.Desktop;

namespace Tamsolt.Tests;

public sealed class LargeWindowColoringTests
{
    private static readonly WindowSize s_size = new(1080, 1920);

    /// <summary>
    /// Two fingers that spread and close again leave the zoom a hair's breadth from where it began, and the sharp sheet
    /// that is then made must hold the screen at that zoom, or another is made at every frame.
    /// </summary>
    [Fact]
    public void Once_a_zoom_has_settled_an_epic_picture_rests()
    {
        var setup = new Setup { Size = s_size };
        var picture = setup.EpicPictures.Where(picture => picture.IsAvailable).MaxBy(picture => picture.GetName)!;
        var scale = s_size.Width / (float)WindowSize.Default.Width;
        Player.Run(new EpicRoute().Prepare(setup, picture), player =>
        {
            player.OpenEpic().StartColoring();
            player.Window.IsVisible = true;
            var center = player.ScreenCenter;
            for (var i = 0; i < 2; i++)
                player.Pinch(center, 100 * scale, 300 * scale, 0.7f).Wait(0.4f).Pinch(center, 300 * scale, 100 * scale, 0.7f);
            player.Wait(1);

            var (frames, before) = (player.Window.FramesPresented, GC.GetAllocatedBytesForCurrentThread());
            player.Wait(1);
            Assert.Equal((0, 0L), (player.Window.FramesPresented - frames, GC.GetAllocatedBytesForCurrentThread() - before));
        });
    }
}
