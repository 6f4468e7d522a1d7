/*
 * Photographs how levels end, with one player for a coloring level's photo and another for a loss
 * that is retried and won.
 */
namespace Tamsolt.Playtest;

public sealed class FinishShots : IShotSet
{
    public string Name => "finish";

    public void Take(Setup setup, Album album)
    {
        TakePhoto(setup, album);
        TakeOutcomes(setup, album);
    }

    private static void TakeOutcomes(Setup setup, Album album)
    {
        using var player = Player.AtLevel("frog", setup);
        album.Add("lost", player.DrawWrongAnswer().WaitForFinishScreen());
        album.Add("won", player.Tap("Try again").WinLevel().WaitForFinishScreen());
    }

    private static void TakePhoto(Setup setup, Album album)
    {
        using var player = Player.AtLevel("honey_bee", setup);
        album.Add("hud", player.Wait(1));
        // Solves directly and waits only 0.7 s, because the confetti has to be caught before the
        // wait for the finish screen.
        new ColoringSolver().Solve(player, player.WaitForLevel());
        album.Add("confetti", player.Wait(0.7f));
        album.Add("photo", player.WaitForFinishScreen().Wait(0.3f));
        album.Add("shared", player.Wait(2).Tap("Share").Wait(0.5f));
    }
}
