using System.Globalization;

namespace Tamsolt.Bench;

/// <summary>The published program in a process of its own, started on saved progress and watched from outside.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("inkberry-");
    private readonly Process _process;

    /// <summary>Returns once the game can be played. Without a setup it is the very first start.</summary>
    public RunningGame(string program, Setup? setup)
    {
        if (setup is not null)
        {
            using var store = SqliteStore.Open(_data.FullName);
            setup.SaveTo(store);
        }

        var start = DateTime.UtcNow;
        _process = Process.Start(program, ["--data-dir", _data.FullName, "--size", "540x960"]);
        LaunchTime = WaitForLog(DesktopApp.ReadyMessage) - start;
    }

    public TimeSpan LaunchTime { get; }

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

    private DateTime WaitForLog(string message)
    {
        var log = Path.Combine(_data.FullName, DataFiles.LogFile);
        for (var tries = 0; tries < 100 && !_process.WaitForExit(200); tries++)
        {
            if (File.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.Contains(message)) is { } found)
                return DateTime.Parse(found[..found.IndexOf('Z')], CultureInfo.InvariantCulture);
        }

        Dispose();
        throw new InvalidOperationException($"The game never said \"{message}\"");
    }
}
