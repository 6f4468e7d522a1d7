/*
 * Checks the controls around a level and on the home screen: stage stars, the cheer after a stage,
 * Restart, the settings tray and the rank strip. Levels are brought to the wanted point by
 * colouring single regions or tapping buttons, and the result is read from what the player can see
 * or tap. Stage stars are told apart by the names of their scene objects, which StageStars
 * collects for comparison with an expected list.
 */
using Tamsolt.Desktop;
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class HudTests
{
    [Fact]
    public void A_finished_stage_lights_its_star_and_is_cheered_until_the_confetti_has_fallen()
    {
        using var player = Player.AtLevel("honey_bee");
        var level = (ColoringLevelItem)player.Wait(1).Level!;
        Assert.Equal(["star_empty", "star_empty"], StageStars(player));

        // TakeWhile asks again before each region, so the colouring stops as soon as the first
        // stage is complete and the second star stays empty.
        foreach (var region in level.Regions.TakeWhile(_ => level.GetCompletedStagesCount() == 0))
        {
            ColoringSolver.Color(player, level, region);
            player.Wait(0.7f);
        }

        Assert.Equal(["star", "star_empty"], StageStars(player));
        Assert.True(player.Sees<UIGameStagesEmojiItem>() && player.Sees<UIGameStagesConfettiPanel>());
        // Three seconds are enough for the cheer to end; emoji and confetti must both have gone by
        // then.
        player.Wait(3);
        Assert.False(player.Sees<UIGameStagesEmojiItem>() || player.Sees<UIGameStagesConfettiPanel>());
    }

    [Fact]
    public void A_stage_that_is_finished_ahead_of_its_turn_lights_its_star_and_is_cheered_too()
    {
        using var player = Player.AtLevel("honey_bee");
        var level = (ColoringLevelItem)player.Wait(1).Level!;
        // Index 1 is the second stage; the first is left untouched, so the star lit must be the
        // second and not simply the next one in line.
        foreach (var region in level.GetLevelStageItem(1)!.GetImageItems().Cast<ColoringLevelStageImageItem>())
            ColoringSolver.Color(player, level, region);

        Assert.Equal(["star_empty", "star"], StageStars(player.Wait(1)));
        Assert.True(player.Sees<UIGameStagesEmojiItem>() && player.Sees<UIGameStagesConfettiPanel>());
    }

    [Theory]
    [InlineData("ladybug", false)]
    [InlineData("hedgehog", true)]
    public void Restart_is_offered_where_it_leaves_something_to_do_and_can_be_used_again(string name, bool isOffered)
    {
        using var player = Player.AtLevel(name);
        Assert.Equal(isOffered, player.Wait(1).CanTap("Restart"));
        if (!isOffered)
            return;

        var restarts = 0;
        player.Level!.onRestart += _ => restarts++;
        // The second tap shows that a restart leaves the button usable, and the count that both
        // taps really restarted the level.
        player.Tap("Restart").Wait(1).Tap("Restart");
        Assert.Equal(2, restarts);
    }

    [Fact]
    public void Home_swaps_the_home_button_for_the_settings_gear_and_its_tray()
    {
        using var player = Player.AtLevel("ladybug", new Setup { IsDebug = true });
        Assert.False(player.CanTap("Settings"));

        player.Tap("Home").Tap("Settings").Wait(1);
        Assert.True(player.CanTap("Vibration"));
        Assert.False(player.Sees<UIGameHomeButton>());
        Assert.False(player.Tap("Close settings").Wait(1).CanTap("Vibration"));
    }

    /// <summary>
    /// The window shapes range from wide to very tall, as the room between tray and strip changes
    /// with them.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    [InlineData(720, 1600)]
    public void The_open_settings_tray_leaves_the_rank_strip_in_sight(int width, int height)
    {
        using var player = new Player(new Setup { Size = new WindowSize(width, height) }.InChapter("garden", finished: 3));
        player.Wait(1).Tap("Settings").Wait(1);

        var tray = player.Shown<Image>().Single(image => image.SceneObject.Name == "Tray").Transform.ScreenRect();
        var strip = player.Shown<UIPlayerExpLevelHomePanel>().Single().Transform;
        // Goes through the strip's visible graphics one by one, so a failure can name the part
        // that is covered.
        foreach (var part in player.Shown<Graphic>().Where(graphic => graphic.SceneObject.GetInParents<UIPlayerExpLevelHomePanel>() is not null))
        {
            var rect = part.Transform.ScreenRect();
            // The comparisons are strict, so edges that merely touch do not count: a tray ending
            // at 100 and a part beginning at 100 are clear of each other.
            var overlaps = rect.X < tray.Right && tray.X < rect.Right && rect.Y < tray.Top && tray.Y < rect.Top;
            Assert.False(overlaps, $"The tray {tray} covers {part.SceneObject.Name} {rect} of the rank strip {strip.ScreenRect()}.");
        }
    }

    /// <summary>
    /// Gives one name for each visible image inside a stage item, "star" when lit and "star_empty"
    /// when not, in the order in which Shown yields them.
    /// </summary>
    private static IEnumerable<string> StageStars(Player player) => player.Shown<Image>()
        .Where(image => image.SceneObject.GetInParents<UIGameStagesProgressItem>() is not null)
        .Select(image => image.SceneObject.Name);
}
