/*
 * Runs CommandLine.Run in process, with string writers for its two outputs and a callback in place
 * of the game. The Run helper splits a line into arguments and has the callback store the options
 * in _launched, so a null there shows that nothing was started. The last test passes a callback
 * that opens the store instead, to provoke a failure during the start itself.
 */
using Tamsolt.Desktop;

namespace Tamsolt.Tests;

public sealed class CommandLineTests
{
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();
    private LaunchOptions? _launched;

    [Fact]
    public void Every_option_reaches_the_game()
    {
        Assert.Equal(0, Run("--data-dir @home --size 360x640 --software --debug --remote-config rc.json --scratch-demo"));

        // A separate instance, so the check needs LaunchOptions to compare by value. The data
        // folder is expected as a full path, but the remote config as it was typed.
        var expected = new LaunchOptions
        {
            DataFolder = Path.GetFullPath("@home"),
            Size = new WindowSize(360, 640),
            IsSoftware = true,
            IsDebug = true,
            RemoteConfig = "rc.json",
            IsScratchDemo = true,
        };
        Assert.Equal(expected, _launched);
    }

    /// <summary>
    /// The sizes sit around the limits that the messages name: 179 is one below the smallest side
    /// of 180, and 9000 is above 8192. A repeated option is refused too, and an option's value may
    /// not be another option.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("stray", "stray")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "'540' is not a size")]
    [InlineData("--size 0x960", "not a size")]
    [InlineData("--size 540x-960", "not a size")]
    [InlineData("--size 540x99999999999", "not a size")]
    [InlineData("--size 100x100", "'100x100' is too small: the smallest side is 180.")]
    [InlineData("--size 179x960", "too small: the smallest side is 180")]
    [InlineData("--size 540x9000", "'540x9000' is too large: the longest side is 8192.")]
    [InlineData("--size 540x960x2", "not a size")]
    [InlineData("--size 540x960 --size 360x640", "--size")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir --debug", "--data-dir")]
    public void Bad_arguments_get_one_line_and_start_nothing(string args, string said)
    {
        Assert.NotEqual(0, Run(args));

        // TrimEnd drops the final line break, so Split yields a single element just when the whole
        // error is one line.
        Assert.Contains(said, Assert.Single(_error.ToString().TrimEnd().Split('\n')));
        Assert.Null(_launched);
    }

    [Theory]
    [InlineData("--help", "--remote-config <FILE|URL>")]
    [InlineData("--version", ".")]
    public void Questions_are_answered_without_starting(string args, string said)
    {
        Assert.Equal(0, Run(args));

        Assert.Contains(said, _output.ToString());
        Assert.Null(_launched);
    }

    [Theory]
    [InlineData("under a file", "")]
    [InlineData("too long", "its path is too long for the system")]
    public void A_data_folder_that_cannot_be_used_gets_one_line_that_says_why(string folder, string said)
    {
        using var temp = new TempFolder();
        // The first path runs through the test assembly, a file, where no folder can be made. The
        // second adds ten names of 50 letters: each is short enough alone, but together they
        // exceed what a path may hold.
        var path = folder == "under a file"
            ? Path.Combine(typeof(CommandLineTests).Assembly.Location, "data")
            : Path.Combine([temp.FullPath, .. Enumerable.Repeat(new string('a', 50), 10)]);

        Assert.Equal(1, CommandLine.Run(["--data-dir", path], _output, _error, options => SqliteStore.Open(options.DataFolder)));

        var line = Assert.Single(_error.ToString().TrimEnd().Split('\n'));
        Assert.Contains(path, line);
        Assert.Contains(said, line);
    }

    /// <summary>
    /// Splits at each space, so an argument can't contain one, and a trailing space adds an empty
    /// argument.
    /// </summary>
    private int Run(string args) => CommandLine.Run(args.Split(' '), _output, _error, options => _launched = options);
}
