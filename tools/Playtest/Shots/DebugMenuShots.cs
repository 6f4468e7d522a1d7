namespace Tamsolt.Playtest;

/// <summary>Every tab of the debug menu, and its overlays.</summary>
public sealed class DebugMenuShots : IShotSet
{
    public string Name => "debug";

    public void Take(Setup setup, Album album)
    {
        using var player = new Player(setup with { IsDebug = true });
        player.Tap("Show").Tap("APP:").Tap("UI:").Tap("Toggle Active");
        foreach (var tab in Enum.GetValues<ECheatTab>().Where(tab => tab != ECheatTab.NONE))
            album.Add($"{tab}".ToLowerInvariant(), player.Tap($"{tab}").Wait(0.6f));
        album.Add("console", player.Tap("APP").Tap("Open Console").Frames(2));
    }
}
