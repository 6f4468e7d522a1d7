/*
 * Loads assets from a temporary folder that each test fills first. Readers are registered by
 * extension, and the requested type selects among them, so "a" means a.txt for a string and a.ver
 * for a Version. Bad input is logged and not thrown: Load then gives null and LoadConfig gives an
 * object with its defaults, and ExpectError checks the message.
 */
namespace Tamsolt.Tests;

public sealed class AssetLibraryTests : RuntimeTest
{
    private readonly TempFolder _folder = new();
    private readonly AssetLibrary _assets;

    public AssetLibraryTests()
    {
        // The library's root is a subfolder, which leaves room beside it for files that it must
        // refuse to reach.
        _assets = new AssetLibrary(_folder["content"]);
        _assets.Register("txt", file => file.ReadText());
        _assets.Register("ver", file => Version.Parse(file.ReadText()), unloadable: true);
    }

    public override void Dispose()
    {
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Only_unloadable_assets_are_read_again_after_an_unload()
    {
        _folder.Write("content/a.txt", "shared");
        _folder.Write("content/a.ver", "1.2");
        var (text, version) = (_assets.Load<string>("a"), _assets.Load<Version>("a"));
        Assert.Same(version, _assets.Load<Version>("a"));
        Assert.NotSame(text, _assets.Create<string>("a"));

        // The test still holds both objects, so its own reference does not keep the version
        // loaded. What differs between the two is the unloadable flag.
        _assets.UnloadUnused();

        Assert.Same(text, _assets.Load<string>("a"));
        Assert.NotSame(version, _assets.Load<Version>("a"));
    }

    [Theory]
    [InlineData("gone", "gone.ver: the file is missing")]
    [InlineData("broken", "Asset broken.ver")]
    [InlineData("../secret", "leaves the content folder")]
    [InlineData("../content-old/secret", "leaves the content folder")]
    [InlineData("/secret", "leaves the content folder")]
    public void A_bad_asset_is_logged_and_delivered_as_none(string path, string error)
    {
        _folder.Write("content/broken.ver", "one point two");
        // This file and the next exist and would parse, so the paths with ".." can't fail for want
        // of a file. The name content-old begins like the root's own, so a bare comparison of
        // prefixes would let it pass.
        _folder.Write("secret.ver", "1.2");
        _folder.Write("content-old/secret.ver", "1.2");

        Assert.Null(_assets.Load<Version>(path));
        ExpectError(error);
    }

    [Fact]
    public void A_config_fills_private_fields_and_keeps_the_defaults_of_the_rest()
    {
        _folder.Write("content/a.json", """{ "tint": "#FF0000", "layers": { "UI": [1, 2] }, "steps": [{ "size": 3 }] }""");

        // The keys match the private fields without their underscore. The outer object has no size
        // and keeps 7, while the step inside it gets 3.
        var config = _assets.LoadConfig<Sample>("a");

        Assert.Equal(
            (new Color(1, 0, 0), new Vector2(1, 2), 3, 7),
            (config.Tint, config.Layers[Layer.UI], config.Steps[0].Size, config.Size));
    }

    /// <summary>
    /// The messages give the path to the element, and the second case breaks its line to show that
    /// lines are counted. An unknown key and a null list are errors too.
    /// </summary>
    [Theory]
    [InlineData("""{ "size": 1, "tint": "red" }""", "a.json: $.tint, line 1")]
    [InlineData("{ \"steps\": [{},\n{ \"size\": \"big\" }] }", "a.json: $.steps[1].size, line 2")]
    [InlineData("""{ "sise": 1 }""", "'sise'")]
    [InlineData("""{ "steps": null }""", "a.json: $.steps")]
    [InlineData("""{ "layers": { "Sky": [0, 0] } }""", "a.json: $.layers.Sky")]
    public void A_broken_config_names_its_element_and_leaves_the_defaults(string json, string error)
    {
        _folder.Write("content/a.json", json);

        // In the first case a valid size of 1 comes before the broken tint, yet 7 is expected: a
        // broken file is dropped as a whole, not applied in part.
        Assert.Equal(7, _assets.LoadConfig<Sample>("a").Size);
        ExpectError(error);
    }

    /// <summary>
    /// The initializers are the defaults that the tests look for. An array of its own type lets
    /// this one class cover nested objects too.
    /// </summary>
    private sealed class Sample
    {
        private readonly int _size = 7;
        private readonly Color _tint = Color.White;
        private readonly Sample[] _steps = [];
        private readonly Dictionary<Layer, Vector2> _layers = [];

        public int Size => _size;

        public Color Tint => _tint;

        public Sample[] Steps => _steps;

        public Dictionary<Layer, Vector2> Layers => _layers;
    }
}
