/*
 * Checks that a LogFile stays within its cap and that a blocked log does no harm. Messages go
 * through the static Log while the LogFile is alive, and its using block ends before the files are
 * read.
 */
using Tamsolt.Desktop;

namespace Tamsolt.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_log_stays_small_and_keeps_its_newest_lines()
    {
        const int Cap = 40_000;
        using (new LogFile(_folder.FullPath, Cap))
        {
            // A line has at least 62 characters, so 3000 of them exceed 180,000, while the two
            // files together may hold 80,000: old lines have to go.
            for (var line = 1; line <= 3000; line++)
                Log.Info($"This is line {line}, of a length that fills the file several times.");
        }

        var files = new DirectoryInfo(_folder.FullPath).GetFiles("*", SearchOption.AllDirectories);
        Assert.Equal(["game.log", "game.old.log"], files.Select(file => file.Name).Order());
        Assert.All(files, file => Assert.InRange(file.Length, 1, Cap));
        Assert.Contains("line 3000,", File.ReadLines(_folder[DataFiles.LogFile]).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_harms_nothing()
    {
        // A plain file now has the name that the log needs for its folder, so the log can't be
        // created.
        var obstacle = _folder.Write("logs", "mine");

        using (new LogFile(_folder.FullPath))
            Log.Info("Lost.");

        Assert.Equal("mine", File.ReadAllText(obstacle));
    }
}
