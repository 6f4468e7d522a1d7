namespace Tamsolt.Playtest;

public sealed class FinishShots : IShotSet
{
    public string Name => "finish";

    public void Take(Setup setup, Album album)
    {
        using var player = Player.AtLevel("honey_bee", setup);
        album.Add("hud", player.Wait(1));
        new ColoringSolver().Solve(player, player.Find<BaseLevelItem>());
        album.Add("confetti", player.Wait(0.7f));
        player.WaitFor<UISimpleLevelFinishScreen>();
        album.Add("flash", player.Wait(0.2f));
        album.Add("photo", player.Wait(0.9f));
        album.Add("shared", player.Wait(2).Tap("Share").Wait(0.5f));
    }
}
