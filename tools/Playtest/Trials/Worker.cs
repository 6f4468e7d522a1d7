using System.Diagnostics;
using System.Text.Json;

namespace Tamsolt.Playtest;

/// <summary>
/// Runs seeds in another process: a process has room for one game only, and a crash or a hang must cost one seed, not the run.
/// </summary>
public sealed class Worker(IReadOnlyList<string> arguments, TimeSpan timeLimit) : IDisposable
{
    private Process? _process;

    /// <summary>Starts another playtest, which reads from and writes to this one.</summary>
    public static Process Launch(params IEnumerable<string> arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "playtest.exe" : "playtest");
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        return Process.Start(start)!;
    }

    /// <summary>The other end: answers each seed on standard input with a line of JSON.</summary>
    public static void Serve(ITrial trial)
    {
        while (Console.ReadLine() is { } seed)
            Console.WriteLine(JsonSerializer.Serialize(Outcome.Of(trial, JsonSerializer.Deserialize<int>(seed))));
    }

    public Outcome Run(int seed)
    {
        _process ??= Launch(arguments);
        _process.StandardInput.WriteLine(JsonSerializer.Serialize(seed));
        var answer = _process.StandardOutput.ReadLineAsync();
        var hasEnded = answer.Wait(timeLimit);
        if (hasEnded && answer.Result is { } json)
            return JsonSerializer.Deserialize<Outcome>(json)!;

        Dispose();
        return new Outcome(seed, Held: false, hasEnded ? "The process crashed." : $"No end after {timeLimit}.", new Tally());
    }

    public void Dispose()
    {
        _process?.Kill(entireProcessTree: true);
        _process?.Dispose();
        _process = null;
    }
}
