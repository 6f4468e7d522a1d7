/*
 * Plays the scratch demo by touch: one test deals, scratches and wins cards, the other sets the
 * brush through the controls.
 */
namespace Tamsolt.Tests;

public sealed class ScratchDemoTests
{
    [Fact]
    public void The_first_card_touched_is_the_only_one_in_play_until_the_next_deal()
    {
        using var player = new Player(new Setup { IsScratchDemo = true }).Wait(2.5f);
        var cards = player.Shown<ScratchImage>().ToList();
        var places = cards.ConvertAll(card => card.Transform.ScreenRect());

        player.Drag(places[0].Center, places[0].Max).Rub(places[2]);
        // The amount is the share of cover left, so 1 means that rubbing the third card did
        // nothing while the first was in play.
        Assert.Equal(1, cards[2].CurrentScratchAmount);

        player.Rub(places[0]).WaitFor("You win!");
        Assert.Equal(player.ScreenCenter.X, cards[0].Transform.ScreenRect().Center.X, 1f);

        player.WaitUntil(() => !player.Sees("You win!")).Wait(2.5f);
        // A white mask is an unscratched one: the new deal has covered the card again, and the
        // third card can now be chosen.
        Assert.Equal(MaskTexture.White, cards[0].MaskTarget!.Uniform);
        player.Rub(places[2]).WaitFor("You win!");
    }

    [Fact]
    public void The_controls_shape_the_brush()
    {
        using var player = new Player(new Setup { IsScratchDemo = true });
        var brush = player.Find<ScratchImage>().Brush;

        player.Tap(player.Find<Slider>()).Tap("Align with direction").Tap("Brush 3");

        Assert.Equal(250, brush.Size.min, 5f);
        // The slider sets both ends of the range, so stamps no longer vary in size.
        Assert.Equal(brush.Size.min, brush.Size.max);
        Assert.False(brush.AlignWithDirection);
        Assert.Same(Art.Icon("heart"), brush.BrushTexture);
    }
}
