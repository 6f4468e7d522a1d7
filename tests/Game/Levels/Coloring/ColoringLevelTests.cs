/*
 * Checks how a level takes taps, presses, drags, pinches and the wheel, and how it draws, logs and
 * restores its regions. The base class supplies a started player and the level; the tests act
 * through screen positions worked out from page points and then read pixels, transforms or region
 * states. Because zooming and panning move the picture, positions are worked out again after each
 * such step unless the test is about the difference.
 */
using System.Text.Json;
using SkiaSharp;

namespace Tamsolt.Tests;

public sealed class ColoringLevelTests : ColoringTest
{
    private static readonly SKPoint s_scenery = new(150, 150);
    private static readonly SKPoint s_ink = new(500, 400);

    private Transform Zoomed => Level.GetColoringLevelZoomControl.Transform;

    private string[] Colored => [.. Level.Regions.Where(region => region.IsComplete).Select(region => region.GetName)];

    [Fact]
    public void Color_spreads_from_the_tap_and_brings_out_the_scenery()
    {
        var (cover, ballCover) = (Pixel(Sky), Pixel(Ball));
        Assert.InRange(cover.Red, 200, 250);
        Assert.Equal([cover, SKColors.Black], [Pixel(s_scenery), Pixel(s_ink)]);

        // So soon after the tap the color has reached the tapped point but not the scenery in the
        // opposite corner.
        Tap(Sky).Wait(0.15f);
        Assert.Equal([SKColors.Blue, cover], [Pixel(Sky), Pixel(s_scenery)]);

        Player.Wait(3);
        Assert.Equal([SKColors.Blue, SKColors.White, ballCover], [Pixel(Sky), Pixel(s_scenery), Pixel(Ball)]);
    }

    [Fact]
    public void Only_a_short_still_press_colors_and_only_the_topmost_region()
    {
        // The first press is held too long and the second moves 20 units, so neither counts as a
        // tap.
        Player.Press(OnScreen(Ball)).Wait(0.6f).Release(OnScreen(Ball));
        Player.Drag(OnScreen(Ball), OnScreen(Ball) + new Vector2(20, 0));
        Assert.Empty(Colored);

        Tap(Ball).Wait(1);
        // The ball is already colored, and this second tap must not fall through to the sky
        // beneath it.
        Tap(Ball);
        Assert.Equal(["ball"], Colored);
    }

    [Fact]
    public void Each_region_is_logged_once_when_its_wipe_has_ended()
    {
        const string Line = "ColoringLevelItem -> OnImageItemComplete -> item = ";
        // A delegate, so that each call filters the log as it is then.
        var logged = () => Player.Logged.Where(line => line.StartsWith(Line, StringComparison.Ordinal));
        Tap(Ball).Wait(0.2f);
        Assert.Empty(logged());

        Tap(Ball).Wait(0.5f);
        Assert.Equal([$"{Line}{Level.Regions.Single(region => region.GetName == "ball")}"], logged());
    }

    [Fact]
    public void Regions_colored_one_after_the_other_meet_without_a_seam()
    {
        Tap(Ball).Wait(0.6f);
        // The result is dropped: the call is made for the snapshot it takes between the two
        // colorings.
        Pixel(Ball);
        Tap(Sky).Wait(0.6f);
        // Red and blue both have no green, so in these 17 pixels across the edge any green would
        // be something else showing between the two regions.
        Assert.All(Player.PixelRow(new SKPoint(641, 641), 8), pixel => Assert.Equal(0, pixel.Green));
    }

    [Fact]
    public void The_wheel_zooms_around_the_cursor_and_the_picture_is_sharp_once_it_has_settled()
    {
        Tap(Ball);
        // 641.4 is 500 + 200 / √2, the point on the diagonal of a circle of radius 200 around
        // (500, 500).
        var edge = new SKPoint(641.4f, 641.4f);
        var cursor = OnScreen(edge);
        for (var notch = 0; notch < 20; notch++)
            Player.Wheel(cursor, 1).Frames(3);
        Player.Wait(1);

        Assert.Equal(Level.GetColoringLevelZoomControl.Zooming.Max, Zoomed.LocalScale);
        Assert.InRange(Vector2.Distance(cursor, OnScreen(edge)), 0, 1);
        var row = Player.PixelRow(edge, 8);
        Assert.Equal(SKColors.Red, row[0]);
        // The row runs from the ball into the sky. A sharp edge leaves at most two blended pixels,
        // while a picture merely scaled up would smear over more.
        Assert.InRange(row.Count(pixel => pixel != row[0] && pixel != row[^1]), 0, 2);
    }

    [Fact]
    public void The_picture_follows_every_motion_of_a_finger_as_far_as_the_zoom_allows()
    {
        var center = Player.ScreenCenter;
        var before = Player.Pinch(center, 100, 300).Frames().Find<ColoringPicture>().PageToScreen(Ball);

        // Many motions and the release, all in one frame.
        Player.Press(center, 0);
        // Ten steps of (10, -5) add up to (100, -50), and the picture must have moved by all of
        // it, not just by the last step.
        for (var step = 1; step <= 10; step++)
            Player.Runtime.Input.Move(0, center + new Vector2(10, -5) * step);
        Player.Release(center + new Vector2(100, -50), 0);
        Assert.InRange(Vector2.Distance(before + new Vector2(100, -50), OnScreen(Ball)), 0, 0.1f);

        // A drag far beyond the limit stops where the picture's top left corner meets the frame's.
        // Y grows upwards here, so the top is Max.Y.
        Player.Drag(center, center + new Vector2(2000, -2000));
        var (frame, picture) = (Level.GetTransform.ScreenRect(), Level.Picture.Transform.ScreenRect());
        Assert.InRange(Vector2.Distance(new Vector2(frame.Min.X, frame.Max.Y), new Vector2(picture.Min.X, picture.Max.Y)), 0, 0.1f);

        // Zoomed out as far as it goes, the picture has no room to move, so the drag must leave
        // its position at zero.
        Player.Pinch(center, 500, 10).Drag(center, center + new Vector2(100));
        Assert.Equal((new Vector2(ColoringLevelItem.PlayZoom), Vector2.Zero), (Zoomed.LocalScale, Zoomed.LocalPosition));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Zoomed_all_the_way_out_after_a_pan_the_picture_fills_its_frame_centred_even_after_a_resize(bool isResized)
    {
        var center = Player.ScreenCenter;
        Player.Wheel(center + new Vector2(60, 40), 3).Wait(1);
        Player.Press(center).MoveTo(center + new Vector2(40, 30)).MoveTo(center + new Vector2(80, 60));
        // The resize comes while the pan is still held, so the release happens in a window of
        // another size.
        if (isResized)
            Player.Resize(1200, 700);
        Player.Release(center + new Vector2(80, 60));

        // Zooming out around a point off the center would leave the picture shifted if the limits
        // did not pull it back.
        for (var notch = 0; notch < 10; notch++)
            Player.Wheel(Player.ScreenCenter + new Vector2(70, -50), -3).Frames(3);
        Player.Pinch(Player.ScreenCenter, 400, 20).Drag(Player.ScreenCenter, Player.ScreenCenter + new Vector2(90, 90)).Wait(1);

        var (frame, picture) = (Level.GetTransform.ScreenRect(), Level.Picture.Transform.ScreenRect());
        Assert.InRange(Vector2.Distance(frame.Min, picture.Min) + Vector2.Distance(frame.Max, picture.Max), 0, 0.5f);
    }

    [Fact]
    public void Panning_allocates_nothing()
    {
        Player.Window.IsVisible = true;
        Player.Press(Player.ScreenCenter);
        // A first run gets one-time allocations, such as those of compiling the code, out of the
        // way before the count starts.
        Pan();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pan();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Pan()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                Player.Runtime.Input.Move(InputSystem.MousePointerId, Player.ScreenCenter + new Vector2(frame));
                Player.Runtime.Frame(Player.FrameTime);
            }
        }
    }

    [Fact]
    public void A_saved_record_restores_the_picture_and_an_emptied_one_clears_it()
    {
        const string Saved = """{"level_name":"honey_bee","completed_image_items":["ball"],"images_count":2}""";
        var cover = Pixel(Ball);
        var record = JsonSerializer.Deserialize<ColoringLevelItemSaveData>(Saved)!;
        // The saved text must stay the same, so a region that is already listed is not listed
        // twice. One of two images gives a progress of 0.5.
        record.AddCompletedImageItem(Level.Regions.Last());
        Assert.Equal((Saved, 0.5f), (JsonSerializer.Serialize(record), record.Progress));

        // The record has to be set before the restart, after which the picture shows what it
        // holds.
        Level.SetProgressData(record);
        Level.Restart(false);
        Player.Wait(0.5f);
        Assert.Equal((SKColors.Red, 1), (Pixel(Ball), Level.GetCompletedStagesCount()));

        record.ClearCompletedImagesItems();
        Level.SetProgressData(record);
        Level.Restart(true);
        Assert.Equal((cover, 0), (Pixel(Ball), Level.GetCompletedStagesCount()));
    }

    private SKColor Pixel(SKPoint point) => Player.Pixel(point);
}
