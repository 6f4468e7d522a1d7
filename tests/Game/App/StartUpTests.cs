/*
 * Covers what a player meets from loading onward: the loading bar, the notice about a damaged
 * save, the vibration button and the wiping of the data folder. Each test starts its own Player,
 * acts through taps or resolved services, and then checks the screen, the store or the files on
 * disk. The two wiping tests complement each other: one mixes the game's files with foreign ones,
 * the other leaves only the game's own analytics files.
 */
namespace Tamsolt.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_loading_bar_only_grows_and_is_full_before_the_game_opens()
    {
        using var player = new Player(waitsForLoading: false);
        var bar = player.WaitFor<UILoadingScreen>().SceneObject.GetInChildren<Slider>().Single().Fill!;
        var fills = new List<float> { bar.FillAmount };
        // The condition doubles as a sampler: each check records the fill before asking whether
        // the bar is gone, so the last entry is the value it ended with.
        player.WaitUntil(() =>
        {
            fills.Add(bar.FillAmount);
            return !bar.IsAlive;
        });

        Assert.Equal((0, 1), (fills[0], fills[^1]));
        // Sorting changes nothing only if no sample is lower than the one before. Equal neighbours
        // are allowed.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal((GameScene.BuildIndex, 60), (player.Runtime.Scenes.Active.BuildIndex, player.Runtime.TargetFrameRate));
    }

    [Fact]
    public void A_player_whose_save_is_damaged_is_told_so_once()
    {
        using var player = new Player();
        // The file is overwritten inside the restart, while the game is closed, so the next start
        // is the one that finds it damaged.
        player.Restart(() => File.WriteAllText(Path.Combine(player.DataFolder, "prefs.db"), "not a database"));
        player.WaitFor("prefs.db.damaged-1");

        // Loading the scene again within the same run must not bring the notice back.
        player.Runtime.Scenes.Load(GameScene.BuildIndex);
        Assert.False(player.Wait(1).Sees("prefs.db.damaged-1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_vibration_button_shows_where_there_are_haptics_and_saves_each_tap(bool hasHaptics)
    {
        using var player = new Player(new Setup { IsDebug = hasHaptics });
        var page = new SceneObject("Page").Add(new Canvas { SortingOrder = 900 });
        var button = page.Transform.AddChild(new UIVibrationButton());
        // Injection comes before the page joins the scene, so the button has its dependencies by
        // the time it goes live.
        player.Resolve<Container>().Inject(page.SceneObject);
        player.Runtime.Scenes.Active.Add(page.SceneObject);
        // Showing the button must not save a setting; the key appears only after a tap.
        Assert.Equal((hasHaptics, false), (button.IsActive, player.Store.HasKey("settings_vibration_enable")));
        if (!hasHaptics)
            return;

        // The setting starts on, so the first tap saves 0 and the second saves 1. The count of
        // haptic lines matches: none after switching off, one after switching on again.
        foreach (var isOn in new[] { 0, 1 })
        {
            player.Tap(button.SceneObject.GetInChildren<Button>().Single());
            // The default of -1 tells a missing key from a saved 0.
            Assert.Equal(isOn, player.Store.GetInt("settings_vibration_enable", -1));
            Assert.Equal(isOn, player.Logged.Count(line => line == "Haptics -> LightImpact"));
        }
    }

    [Fact]
    public void Wiping_the_data_folder_spares_what_the_game_did_not_put_there()
    {
        using var player = new Player();
        var level = Path.GetFileName(player.Runtime.Assets.List("levels", "svg").First());
        string[] ours = ["logs/game.log", "analytics/facebook.jsonl", $"shared/{level}.png"];
        // These sit beside the game's files and share their extensions, so a wipe that went by
        // folder or extension alone would take them.
        string[] theirs = ["thesis.txt", "shared/holiday.png", "analytics/sales.jsonl"];
        foreach (var path in ours.Concat(theirs).Select(InFolder))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "");
        }

        player.Resolve<IAppDataController>().ClearData(prefs: false, persistent: true, reloadScene: false);

        // Filtering keeps the order, so equality means that all of the first list is gone and all
        // of the second remains.
        Assert.Equal(theirs, ours.Concat(theirs).Where(name => File.Exists(InFolder(name))));

        string InFolder(string name) => Path.Combine(player.DataFolder, name);
    }

    [Fact]
    public void Wiping_the_data_folder_takes_the_file_of_every_analytics_service()
    {
        using var player = new Player();
        player.Wait(1);
        var nothing = new Dictionary<string, object>();
        var now = DateTimeOffset.UnixEpoch;
        player.Resolve<IAppMetricaService>().ReportEvent("test", nothing, now);
        player.Resolve<IAppsFlyerService>().ReportEvent("test", new Dictionary<string, string>(), now);
        player.Resolve<IFacebookService>().LogAppEvent("test", nothing, now);
        player.Resolve<IFacebookService>().ActivateApp();
        player.Resolve<IPlatformAnalyticsService>().RecordEvent("test", nothing, now);
        player.Resolve<IAppMetricaService>().SendEventsBuffer();
        // Files are written by background jobs, so listing the folder earlier could miss some.
        Jobs.WaitForAll();
        var folder = Path.Combine(player.DataFolder, "analytics");
        var written = Directory.GetFiles(folder).Select(Path.GetFileNameWithoutExtension);
        // The names are compared with the whole enum, so a new member needs an event above or this
        // fails.
        Assert.Equal(Enum.GetNames<EAnalyticsFile>().Order(), written.Order());

        player.Resolve<IAppDataController>().ClearData(prefs: false, persistent: true, reloadScene: false);

        // With nothing foreign inside, the folder itself goes too.
        Assert.False(Directory.Exists(folder));
    }
}
