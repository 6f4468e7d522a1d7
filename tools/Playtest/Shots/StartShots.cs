namespace Tamsolt.Playtest;

/// <summary>The loading screen and the debug menu.</summary>
public sealed class StartShots : IShotSet
{
    public string Name => "start";

    public void Take(Setup setup, Album album)
    {
        using var player = new Player(setup with { IsDebug = true }, waitsForLoading: false);
        player.WaitFor<UILoadingScreen>();
        album.Add("loading", player.Frames(3));

        player.WaitForLoading().Tap("Show").Tap("APP:").Tap("UI:").Tap("Toggle Active");
        foreach (var tab in Enum.GetValues<ECheatTab>().Where(tab => tab != ECheatTab.NONE))
            album.Add($"debug-{tab}".ToLowerInvariant(), player.Tap($"{tab}").Wait(0.6f));
        album.Add("debug-console", player.Tap("APP").Tap("Open Console").Frames(2));
    }
}
