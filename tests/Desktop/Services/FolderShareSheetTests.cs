/*
 * Shares a picture under plain and awkward names, and checks the result, the saved bytes and the
 * address that the RecordingShell was asked to open.
 */
using Tamsolt.Desktop.Services;
using Tamsolt.Playtest;

namespace Tamsolt.Tests;

public sealed class FolderShareSheetTests : IDisposable
{
    /// <summary>
    /// The space, # and %20 test the escaping of the address: unescaped, # would start a fragment
    /// and %20 would be read back as a space.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("inkberry #1 %20-");
    private readonly RecordingShell _shell = new();

    public void Dispose() => _data.Delete(recursive: true);

    /// <summary>
    /// Separators, colons and the dots of the stem each become one underscore, so the six
    /// characters of "../../" give six. The extension is kept, or added as in "__.png".
    /// </summary>
    [Theory]
    [InlineData("honey_bee.png", "honey_bee.png")]
    [InlineData("../../escape.png", "______escape.png")]
    [InlineData("/etc/escape.png", "_etc_escape.png")]
    [InlineData(@"C:\escape.png", "C__escape.png")]
    [InlineData("..", "__.png")]
    public void A_picture_is_saved_inside_the_share_folder_and_opened(string name, string savedName)
    {
        var result = new FolderShareSheet(_data.FullName, _shell).Share(name, [1, 2, 3]);

        var path = Path.Combine(_data.FullName, "shared", savedName);
        Assert.Equal(new ShareResult(true, path), result);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal(new Uri(Assert.Single(_shell.Opened).AbsoluteUri).LocalPath, path);
    }
}
