using Tamsolt.Desktop;

namespace Tamsolt.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("inkberry-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_log_stays_small_and_keeps_its_newest_lines()
    {
        const int Cap = 40_000;
        using (new LogFile(_folder.FullName, Cap))
        {
            for (var line = 1; line <= 3000; line++)
                Log.Info($"This is line {line}, of a length that fills the file several times.");
        }

        var files = _folder.GetFiles("*", SearchOption.AllDirectories);
        Assert.Equal(["game.log", "game.old.log"], files.Select(file => file.Name).Order());
        Assert.All(files, file => Assert.InRange(file.Length, 1, Cap));
        Assert.Contains("line 3000,", File.ReadLines(Path.Combine(_folder.FullName, "logs", "game.log")).Last());
    }

    [Fact]
    public void A_log_that_cannot_be_written_harms_nothing()
    {
        var obstacle = Path.Combine(_folder.FullName, "logs");
        File.WriteAllText(obstacle, "mine");

        using (new LogFile(_folder.FullName))
            Log.Info("Lost.");

        Assert.Equal("mine", File.ReadAllText(obstacle));
    }
}
