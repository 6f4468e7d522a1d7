/*
 * Photographs the scratch demo with one player, whose scratches add up from the untouched cards to
 * the prize.
 */
namespace Tamsolt.Playtest;

public sealed class ScratchDemoShots : IShotSet
{
    public string Name => "scratch-demo";

    public void Take(Setup setup, Album album) => Player.Run(setup with { IsScratchDemo = true }, player =>
    {
        album.Add("cards", player.Wait(2.5f));

        // Insets by 24 to keep the drags inside the edges; Inflate(24) below restores the card's
        // full area for the rub.
        var card = player.Find<ScratchImage>().Transform.ScreenRect().Inflate(-24);
        var coin = player.Find<ScratchSprite>().Transform.ScreenRect().Inflate(-24);
        player.Drag(coin.Center, coin.Max).Drag(card.Min, card.Max);
        player.Tap("Brush 2").Drag(new Vector2(card.X, card.Top), card.Center);
        album.Add("scratching", player);

        album.Add("prize", player.Rub(card.Inflate(24)).Wait(1.5f));
    });
}
