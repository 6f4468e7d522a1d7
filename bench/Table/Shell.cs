/*
 * Runs a program to its end and throws if its exit code is not 0; Read also returns the trimmed
 * output.
 */
namespace Tamsolt.Bench;

internal static class Shell
{
    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        Finish(process);
    }

    public static string Read(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Reads before waiting: a child that fills the pipe would block and never exit.
        var output = process.StandardOutput.ReadToEnd();
        Finish(process);
        return output.Trim();
    }

    private static void Finish(Process process)
    {
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{process.StartInfo.FileName} ended with {process.ExitCode}.");
    }
}
