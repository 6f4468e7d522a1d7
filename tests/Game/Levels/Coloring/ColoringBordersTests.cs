/*
 * Follows one ball's border through fading, winning and restarting by reading single pixels, on a
 * picture written into a copy of the content so that its colors and sizes are known.
 */
using SkiaSharp;

namespace Tamsolt.Tests;

public sealed class ColoringBordersTests
{
    /// <summary>
    /// The stroke, 80 wide on a radius of 200, covers 160 to 240 from the middle, so a point at 170
    /// lies both on the ball and under the border.
    /// </summary>
    private static readonly string s_picture = Pictures.Svg("""
        <rect data-region="sky" fill="#0000FF" width="1000" height="1000"/>
        <g stroke="#000000" stroke-width="80"><circle data-region="ball" fill="#FF0000" cx="500" cy="500" r="200"/></g>
        """);

    /// <summary>On the ball, under the border but beside the painting's own line.</summary>
    private static readonly SKPoint s_border = new(670, 500);

    [Fact]
    public void Borders_fade_alone_lift_from_the_finished_picture_and_return_with_a_restart()
    {
        using var content = new ContentCopy().Write(Pictures.File, s_picture);
        using var player = Player.AtLevel(Pictures.Level, content.Setup).Wait(1);
        var level = (ColoringLevelItem)player.Level!;
        var middle = new SKPoint(500, 500);
        var cover = player.Pixel(middle);
        Assert.Equal(SKColors.Black, player.Pixel(s_border));

        level.SetBordersAlpha(0.3f);
        player.Wait(0.5f);
        // Black at an alpha of 0.3 lets 70% of the cover through: a red of 230 becomes 161.
        Assert.InRange(player.Pixel(s_border).Red - 0.7f * cover.Red, -3, 3);
        Assert.InRange(player.Pixel(middle).Green - cover.Green, -1, 1);

        level.SetBordersAlpha(1);
        player.WinLevel().Frames(5);
        Assert.Equal([SKColors.Red, SKColors.Black], [player.Pixel(s_border), player.Pixel(new SKPoint(700, 500))]);

        player.Resolve<GameController>().RestartLevel(force: true, active: false);
        player.Wait(1);
        Assert.Equal(SKColors.Black, player.Pixel(s_border));
    }
}
