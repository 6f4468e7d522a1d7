/*
 * Follows the remote config from fetch to use: which values the game reads, what is saved in the
 * store, and what a failed fetch or a damaged saved copy leads to. The tests that start a game do
 * so through Player with a prepared fetch or saved text, then ask RemoteConfigController for
 * values. The store outlives a restart, which lets a fetch saved in one run serve the next. The
 * last test starts no game and only compares two content files.
 */
namespace Tamsolt.Tests;

public sealed class RemoteConfigTests
{
    private const ERemoteConfigKey Cooldown = ERemoteConfigKey.ads_interstitial_cooldown;
    private const ERemoteConfigKey PackSize = ERemoteConfigKey.game_epic_coloring_paints_pack_size;

    [Fact]
    public void A_usable_fetch_replaces_the_defaults_whole_and_stands_in_for_them_from_then_on()
    {
        using var player = new Player(new Setup
        {
            RemoteConfig = """{ "RC_SUCCESS": true, "ads_interstitial_cooldown": 45, "app_rate_us_levels": [2,9] }""",
        });
        AssertFetchedValues();

        // The second run gets a fetch that can't be parsed, so the values it reads can only come
        // from the copy that the first run saved.
        player.Setup = player.Setup with { RemoteConfig = "{ broken" };
        player.Restart();
        Assert.False(player.Resolve<RemoteConfigController>().IsLoaded);
        AssertFetchedValues();

        // Defaults that are injected after the failure must not take it for a success, and save what they read.
        var saved = player.Store.GetString("app_remote_config", null) + " ";
        // The added space marks the saved text: a save that wrote the values afresh would lose it,
        // so finding it unchanged shows that nothing was written.
        player.Store.SetString("app_remote_config", saved);
        player.Resolve<Container>().Inject(new RemoteConfigDefault());
        Assert.Equal(saved, player.Store.GetString("app_remote_config", null));

        void AssertFetchedValues()
        {
            var config = player.Frames(2).Resolve<RemoteConfigController>();
            // The fetch names no pack size, so it reads 0 and not its default: the fetched set is
            // not merged with the defaults. The list comes back as its JSON text.
            Assert.Equal(
                (45, 0, "[2,9]"),
                (config.GetInt(Cooldown), config.GetInt(PackSize), config.GetString(ERemoteConfigKey.app_rate_us_levels)));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("""{ "ads_interstitial_cooldown": 45 }""")]
    [InlineData("[]")]
    public void Any_other_fetch_leaves_the_defaults_and_saves_nothing(string? json)
    {
        using var player = new Player(new Setup { RemoteConfig = json });
        var config = player.Frames(2).Resolve<RemoteConfigController>();

        // Initialization finishes even without a usable fetch; only IsLoaded tells the two
        // outcomes apart. The second case has a valid cooldown of 45 but no RC_SUCCESS, so the
        // default of 300 stands.
        Assert.Equal((true, false, 300), (config.IsInitialize, config.IsLoaded, config.GetInt(Cooldown)));
        Assert.False(player.Store.HasKey("app_remote_config"));
    }

    [Fact]
    public void A_broken_saved_copy_is_logged_and_passed_over()
    {
        using var player = new Player(new Setup().With(EPrefsKey.app_remote_config, "{ broken"));
        Assert.Equal(300, player.ExpectError("app_remote_config is damaged").Resolve<RemoteConfigController>().GetInt(Cooldown));
    }

    [Fact]
    public void The_example_file_has_every_key_at_its_default()
    {
        var defaults = ConfigReader.Parse<RemoteConfigDefault>(File.ReadAllText(Beside("content/config/remote-defaults.json")));
        var example = RemoteConfigResponse.Parse(File.ReadAllText(Beside("remote-config.example.json"))).Values;

        Assert.Equal("true", example["RC_SUCCESS"]);
        // Enum.GetNames sorts by value, not by place in the source, so the range leaves out the
        // two keys with the lowest values. Renumbering the keys changes which ones are compared.
        Assert.All(Enum.GetNames<ERemoteConfigKey>()[2..], key => Assert.Equal(defaults.GetString(key, null), example[key]));

        static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, name);
    }
}
