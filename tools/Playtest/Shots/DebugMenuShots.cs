namespace Tamsolt.Playtest;

/// <summary>The closed menu over the home screen and over a level, every tab of the open menu, and its overlays.</summary>
public sealed class DebugMenuShots : IShotSet
{
    public string Name => "debug";

    public void Take(Setup setup, Album album)
    {
        Player.Run(setup.InChapter("garden", finished: 3) with { IsDebug = true }, player =>
        {
            album.Add("closed-home", player.Wait(1));
            player.Tap("Play").WaitForLevel();
            album.Add("closed-level", player.Wait(2));
        });

        using var player = new Player(setup with { IsDebug = true });
        player.Tap("Show").Tap("APP:").Tap("UI:").Tap("Toggle Active");
        foreach (var tab in Enum.GetValues<ECheatTab>().Where(tab => tab != ECheatTab.NONE))
            album.Add($"{tab}".ToLowerInvariant(), player.Tap($"{tab}").Wait(0.6f));
        album.Add("console", player.Tap("APP").Tap("Open Console").Frames(2));
    }
}
