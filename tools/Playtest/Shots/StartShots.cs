/*
 * Catches four frames while the scene just before the game's scene is active, which needs a player
 * that does not wait for loading, then the first screen.
 */
namespace Tamsolt.Playtest;

/// <summary>What a new player sees before touching anything.</summary>
public sealed class StartShots : IShotSet
{
    public string Name => "start";

    public void Take(Setup setup, Album album)
    {
        using var player = new Player(setup, waitsForLoading: false);
        player.WaitUntil(() => player.Runtime.Scenes.Active.BuildIndex == GameScene.BuildIndex - 1);
        album.Add("loading", player.Frames(4));
        album.Add("first-screen", player.WaitForLoading().Wait(2));
    }
}
