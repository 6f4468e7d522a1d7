/*
 * Wins a level by tapping only where the tutorial's hand points, once for each image.
 */
namespace Tamsolt.Tests;

public sealed class ColoringTutorialTests
{
    [Fact]
    public void Following_the_hand_wins_the_first_level_which_is_then_no_tutorial_any_more()
    {
        using var player = Player.AtLevel("ladybug");
        var level = (ColoringLevelItem)player.Level!;
        var spot = player.Find<UIColoringTutorHand>().Transform.Children[0];
        // The spot's position is read only after the wait, so each tap goes where the hand points
        // by then.
        for (var taps = level.GetImagesCount(); taps > 0; taps--)
            player.WaitUntil(() => spot.SceneObject.ActiveInHierarchy).TapAt(spot.LocalToScreen(Vector2.Zero));

        player.WaitForFinishScreen();
        Assert.False(player.Resolve<ILevelsConfigs>().IsTutorialLevelItem(level.GetLevelConfig));
    }
}
