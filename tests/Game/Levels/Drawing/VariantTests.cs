/*
 * Plays levels whose stages offer several shapes and watches the shadows, the hint cards and the
 * tutorial's hand. Input goes through Player, whose waits add up, so the times in a test run on
 * from one check to the next. StandingOut is the shared probe for which shadow is highlighted.
 */
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class VariantTests
{
    [Fact]
    public void The_strip_follows_the_stages_and_a_scribble_is_refused()
    {
        using var player = Player.AtLevel("scarecrow");
        for (var stage = 0; stage < 2; stage++)
        {
            var offered = player.WaitForStage().Wait(1).Offered.Select(image => image.GetName).ToList();
            Assert.Equal(offered, player.Shown<UIVariantLevelStageHintItem>().Select(card => card.SceneObject.Name));
            Assert.Equal(3, offered.Count);

            // The scribble must leave the stage open, so that the proper drawing after it still
            // counts.
            Assert.True(player.Scribble().Level!.GetCurrentStageItem!.IsActive);
            Assert.False(player.DrawAndPlace(offered[2]).Wait(1).Sees<UIVariantLevelStageHintItem>());
            player.Tap("Keep it");
        }

        Assert.False(player.WaitForFinishScreen().Level!.IsFailed);
    }

    /// <summary>
    /// Shadow 0 stands out after one second and shadow 1 three seconds later. The scribble then
    /// holds the turn at 1, and picking the first card holds it at 0.
    /// </summary>
    [Fact]
    public void Shadows_stand_out_in_turn_until_a_card_is_picked_or_a_stroke_begins()
    {
        using var player = Player.AtLevel("scarecrow");
        var images = player.Offered.Cast<VariantLevelStageImageItem>().ToList();

        Assert.Equal(0, StandingOut(player, images, after: 1));
        Assert.Equal(1, StandingOut(player, images, after: 3));
        player.Scribble();
        Assert.Equal(1, StandingOut(player, images, after: 3));
        player.Tap<UIVariantLevelStageHints>(images[0].GetName);
        Assert.Equal(0, StandingOut(player, images, after: 4));
    }

    [Theory]
    [InlineData("songbird")]
    [InlineData("party_cake")]
    public void A_shadow_that_stands_out_as_a_finger_comes_down_stays_under_the_stroke(string level)
    {
        using var player = Player.AtLevel(level);
        var images = player.WaitForStage().Offered.Cast<VariantLevelStageImageItem>().ToList();
        var start = player.Level!.GetTransform.ScreenRect().Center;

        // The finger rests without moving for four seconds, longer than the turn took to pass on
        // in the test above. Two seconds after the release the next shadow has its turn.
        player.Wait(1).Press(start);
        Assert.Equal(0, StandingOut(player, images, after: 4));
        Assert.Equal(1, StandingOut(player.Release(start), images, after: 2));

        player.Press(start);
        // Sixteen steps of a quarter second keep the stroke going for four seconds, moving right
        // by 8 while the height switches between 6 and 0.
        foreach (var step in Enumerable.Range(1, 16))
            player.MoveTo(start + new Vector2(step * 8, step % 2 * 6)).Wait(0.25f);
        Assert.Equal(1, StandingOut(player, images, after: 0));
    }

    [Fact]
    public void The_tutorial_offers_one_shape_and_a_hand_that_returns_after_a_miss()
    {
        using var player = Player.AtLevel("flower_pot");

        Assert.Single(player.Wait(1).Offered);
        Assert.Single(player.Shown<LevelStageImageShadowPartItem>(), part => part.SceneObject.Get<Image>()!.Color.A > 0);
        Assert.False(player.Sees<UIVariantLevelStageHintItem>());
        Assert.True(player.Sees<UIStrokeHand>());

        // A straight line of 100 is no match for the shape: the hand leaves while it is drawn and
        // is back half a second after the release.
        var end = player.ScreenCenter + new Vector2(100, 0);
        Assert.False(player.Press(player.ScreenCenter).MoveTo(end).Wait(0.5f).Sees<UIStrokeHand>());
        Assert.True(player.Release(end).Wait(0.5f).Sees<UIStrokeHand>());
    }

    /// <summary>
    /// Waits first, then gives the index of the highlighted image. Single throws if no shadow or
    /// more than one is above half opacity, so a check also proves that exactly one stands out.
    /// </summary>
    private static int StandingOut(Player player, List<VariantLevelStageImageItem> images, float after)
    {
        player.Wait(after);
        return images.IndexOf(images.Single(image => image.Shadow.Alpha > 0.5f));
    }
}
