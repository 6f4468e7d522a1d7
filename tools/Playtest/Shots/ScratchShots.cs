/*
 * Photographs the scratch levels' tutorial, hint and wash tool with three separate players.
 */
namespace Tamsolt.Playtest;

public sealed class ScratchShots : IShotSet
{
    public string Name => "scratching";

    public void Take(Setup setup, Album album)
    {
        using (var beginner = Player.AtLevel("hedgehog", setup))
            album.Add("tutorial", beginner.Wait(1));

        using (var player = Player.AtLevel("burnt_toast", setup.With(EPrefsKey.player_inventory_hints, 1)))
            album.Add("hint", player.Tap<UIDrawingCompleteLevelItemHintPanel>("Hint").Wait(1.5f));

        // The tool is switched on in a copy of the content, whose own setup needs the requested
        // size put in. The tester is disposed of before the copy it plays from.
        using var content = new ContentCopy().Replace("config/game.json", "WashItem\": false", "WashItem\": true");
        using var tester = Player.AtLevel("burnt_toast", content.Setup with { Size = setup.Size });
        album.Add("wash-tool", tester.Press(tester.ScreenCenter).MoveTo(tester.ScreenCenter * 0.9f).Wait(0.3f));
    }
}
