namespace Tamsolt.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_bar_only_grows_and_is_full_before_the_game_opens()
    {
        using var player = new Player(waitsForLoading: false);
        var bar = player.WaitFor<UILoadingScreen>().SceneObject.GetInChildren<Slider>().Single().Fill!;
        var fills = new List<float> { bar.FillAmount };
        player.WaitUntil(() =>
        {
            fills.Add(bar.FillAmount);
            return !bar.IsAlive;
        });

        Assert.Equal((0, 1), (fills[0], fills[^1]));
        Assert.Equal(fills.Order(), fills);
        Assert.Equal((GameScene.BuildIndex, 60), (player.Runtime.Scenes.Active.BuildIndex, player.Runtime.TargetFrameRate));
    }

    [Fact]
    public void Wiping_the_data_folder_spares_what_the_game_did_not_put_there()
    {
        using var player = new Player();
        var level = Path.GetFileName(player.Runtime.Assets.List("levels", "svg").First());
        string[] ours = ["logs/game.log", "analytics/facebook.jsonl", $"shared/{level}.png"];
        string[] theirs = ["thesis.txt", "shared/holiday.png", "analytics/sales.jsonl"];
        foreach (var path in ours.Concat(theirs).Select(InFolder))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
        }

        player.Resolve<IAppDataController>().ClearData(prefs: false, persistent: true, reloadScene: false);

        Assert.Equal(theirs, ours.Concat(theirs).Where(name => File.Exists(InFolder(name))));

        string InFolder(string name) => Path.Combine(player.DataFolder, name);
    }
}
