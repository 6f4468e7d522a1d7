using System.Globalization;
using Tamsolt.Project.App;

namespace Tamsolt.Bench;

/// <summary>The published program in a process of its own, started on saved progress and watched from outside.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("inkberry-");
    private readonly Process _process;

    /// <summary>Returns once the game can be played. Without a setup it is the very first start.</summary>
    public RunningGame(string program, Setup? setup, WindowSize size)
    {
        if (setup is not null)
        {
            using var store = SqliteStore.Open(_data.FullName);
            setup.SaveTo(store);
        }

        var start = DateTime.UtcNow;
        _process = Process.Start(program, ["--data-dir", _data.FullName, "--size", size.ToString()]);
        LaunchTime = WaitForLog(DesktopApp.ReadyMessage) - start;
        FillTime = TimesOf(BaseSceneLoadController.FilledMessage)
            .Zip(TimesOf(BaseSceneLoadController.FillingMessage), (filled, filling) => filled - filling)
            .Aggregate(TimeSpan.Zero, (sum, fill) => sum + fill);
    }

    public TimeSpan LaunchTime { get; }

    /// <summary>Of <see cref="LaunchTime"/>, what the start-up scenes spent on filling their progress after a load.</summary>
    public TimeSpan FillTime { get; }

    /// <summary>The share of one core that all its threads take over the next few seconds.</summary>
    public double MeasureLoad(TimeSpan span)
    {
        var before = _process.TotalProcessorTime;
        Thread.Sleep(span);
        return (_process.TotalProcessorTime - before) / span;
    }

    /// <summary>Without a window manager, taking the window off the screen is all there is to minimizing it.</summary>
    public void Minimize() => Shell.Run("xdotool", "search", "--onlyvisible", "--name", "^Inkberry$", "windowunmap");

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _data.Delete(recursive: true);
    }

    private string LogPath => Path.Combine(_data.FullName, DataFiles.LogFile);

    private DateTime WaitForLog(string message)
    {
        for (var tries = 0; tries < 100 && !_process.WaitForExit(200); tries++)
        {
            if (File.Exists(LogPath) && TimesOf(message).FirstOrDefault() is var found && found != default)
                return found;
        }

        Dispose();
        throw new InvalidOperationException($"The game never said \"{message}\"");
    }

    private List<DateTime> TimesOf(string message) =>
    [
        ..
        from line in File.ReadLines(LogPath)
        where line.Contains(message, StringComparison.Ordinal)
        select DateTime.Parse(line[..line.IndexOf('Z')], CultureInfo.InvariantCulture),
    ];
}
